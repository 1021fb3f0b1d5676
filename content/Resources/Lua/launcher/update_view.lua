-- What the update shows on screen: a band with a title, a progress bar and a line with the percentage and
-- the file being fetched; at the end it keeps one line saying what happened for a few seconds.
local UI = CS.Zenlo.Engine.UI
local V2 = CS.Zenlo.Engine.Vector2
local Color = CS.Zenlo.Engine.Color
local EngineObject = CS.Zenlo.Engine.EngineObject

local View = {}
View.__index = View

local BAR_WIDTH, BAR_HEIGHT = 600, 32

local function place(rt, anchorMin, anchorMax, pivot, size, position)
    rt.anchorMin, rt.anchorMax, rt.pivot = anchorMin, anchorMax, pivot
    rt.sizeDelta, rt.anchoredPosition = size, position
end

local function text(parent, content, size, color, y)
    local go = UI.DefaultControls.CreateText(content, parent)
    place(go.transform, V2(0, 0), V2(1, 0), V2(0.5, 0), V2(-40, size + 12), V2(0, y))
    local t = go:GetComponent(typeof(UI.Text))
    t.fontSize = size
    t.color = color
    t.alignment = UI.TextAnchor.MiddleCenter
    return t
end

local function image(name, parent, color)
    local go = UI.UIObjects.Create(name, parent)
    go:AddComponent(typeof(UI.Image)).color = color
    return go
end

function View.Show(title)
    local self = setmetatable({}, View)
    self.root = UI.UIObjects.Create("UpdatePanel", nil)
    -- Above the lobby's screens, which open while the last line is still shown.
    self.root:AddComponent(typeof(UI.Canvas)).sortingOrder = 31000
    local band = image("Band", self.root.transform, Color(0.05, 0.06, 0.12, 0.9))
    place(band.transform, V2(0, 0), V2(1, 0), V2(0.5, 0), V2(0, 180), V2(0, 290))
    self.title = text(band.transform, title, 30, Color(1, 1, 1, 1), 120)
    self.bar = image("Bar", band.transform, Color(0.2, 0.22, 0.3, 1))
    place(self.bar.transform, V2(0.5, 0), V2(0.5, 0), V2(0.5, 0), V2(BAR_WIDTH, BAR_HEIGHT), V2(0, 70))
    self.fill = image("Fill", self.bar.transform, Color(0.35, 0.85, 1, 1))
    place(self.fill.transform, V2(0, 0), V2(0, 1), V2(0, 0.5), V2(0, 0), V2(0, 0))
    self.line = text(band.transform, "", 24, Color(0.85, 0.9, 1, 1), 14)
    return self
end

-- fraction 0..1 of all bytes; the file being fetched.
function View:Progress(fraction, file)
    fraction = math.max(0, math.min(1, fraction))
    self.fill.transform.anchorMax = V2(fraction, 1)
    self.line.text = string.format("%d%%  %s", math.floor(fraction * 100), file or "")
end

-- Leaves only the title line, saying what happened, and goes after some seconds.
function View:Finish(message, seconds)
    -- A reason may be long: the line takes the whole band, smaller, wrapped.
    place(self.title.transform, V2(0, 0), V2(1, 0), V2(0.5, 0), V2(-40, 160), V2(0, 10))
    self.title.fontSize = 24
    self.title.text = message
    self.bar:SetActive(false)
    self.line.text = ""
    EngineObject.Destroy(self.root, seconds)
end

return View
