-- The lobby's lists and widgets under the home band: 10,000 rooms in a table view (selection, snapping), a chat
-- scroll list (newest first) whose items are Lua objects, a banner pager, a typed-out welcome, a long-press button with repeat, a shining button, a spinner, and a
-- first-run tutorial that highlights the long-press button.
local UI = CS.Zenlo.Engine.UI
local Z = CS.Zenlo

local Rooms = {}
Rooms.__index = Rooms

local ROOM_COUNT = 10000
local TUTORIAL_FLAG = "lobby_tutorial_done"

local function find(view, path, componentType)
    return view:Find("Band/Lists/" .. path, componentType)
end

-- Fills a room cell: its label shows the item's text.
local function label(cell, text)
    local t = cell.transform:Find("Label"):GetComponent(typeof(UI.Text))
    t.text = text
end

function Rooms.Attach(view)
    local self = setmetatable({ view = view, cells = {}, cellCount = 0 }, Rooms)
    self.table = find(view, "Rooms", typeof(Z.UITableView))
    self.chat = find(view, "Chat/Content", typeof(Z.ScrollList))
    self.welcome = find(view, "Welcome", typeof(Z.UITyperText))
    self.pager = find(view, "Banners", typeof(Z.PageView))
    self.hold = find(view, "Hold", typeof(Z.UILongClickButton))
    self.shine = find(view, "Shine", typeof(Z.ImageShineCommon))
    self.spinner = find(view, "Spinner", typeof(Z.SpriteAnimation))
    self.status = find(view, "Status", typeof(UI.Text))
    self.guide = view.transform:Find("Band/Lists/Guide").gameObject
    self.group = view.transform:Find("Band/Lists").gameObject
    -- The L key shows or hides the lists (in place of the games).
    Z.Scheduler.Update(function()
        if CS.Zenlo.Engine.Input.GetKeyDown(CS.Zenlo.Engine.KeyCode.L) then
            self.group:SetActive(not self.group.activeSelf)
            if view.ListsShown then view:ListsShown(self.group.activeSelf) end
        end
    end)

    for i = 1, ROOM_COUNT do
        self.table:AddData({ id = i, name = string.format("Room %05d · %d online", i, (i * 7919) % 500) })
    end
    -- Scroll-list items get their Lua objects from this hook: the item's script class, made with the component.
    Z.CSLuaBridge.NewLuaComponent = function(scriptName, component)
        local obj = require(scriptName)()
        obj.component = component
        return obj
    end
    self.messages = {}
    for i = 30, 1, -1 do table.insert(self.messages, "guest" .. i .. ": hi!") end
    -- Setting the template makes the item objects.
    self.chat.ItemRender = self.chat.ItemRender
    self.chat:SetDataProvider(self.messages)

    self.pager.OnPageChanged = function(page) print("rooms: banner page " .. page) end
    self.hold.onLongClick:AddListener(function(count)
        self.status.text = "Held × " .. count
        table.insert(self.messages, 1, "you: hold × " .. count)
        self.chat:SetDataProvider(self.messages)
        self:FinishTutorial()
    end)
    Z.UIEventListener.Get(self.shine.gameObject).onClick = function()
        self.status.text = "Shine!"
        self:Sweep()
    end
    self:StartTutorial()
    return self
end

-- The view's table events (bound through the home's component collection). Each new cell object is reported
-- once, so a run shows how few objects the 10,000 rooms are drawn with.
function Rooms:CellInit(cell, data)
    label(cell, data.name)
    local cells = self.cells
    if not cells[cell] then
        cells[cell] = true
        self.cellCount = self.cellCount + 1
        print(string.format("rooms: cell object %d made for room %d", self.cellCount, data.id))
    end
end

function Rooms:Selected(data)
    self.status.text = "Selected " .. data.name
    print("rooms: selected " .. data.id)
end

function Rooms:Opened()
    self.welcome.text = "Welcome back!\bPick a room below, or hold the blue button."
    self.welcome:BeginTyping(1.2)
    self.welcome.onTypingComplete = function()
        if not self.welcome.ending then self.welcome:BeginTyping(2.0) end
    end
    self.spinner:Play()
    self:Sweep()
end

-- One shine sweep across the button.
function Rooms:Sweep()
    local shine = self.shine
    shine.Percent = 0
    Z.Scheduler.Update(function() shine.Percent = shine.Percent + 0.05 end, 20)
end

function Rooms:StartTutorial()
    local flag = Z.ZenloHelper.persistentDataPath .. "/" .. TUTORIAL_FLAG
    self.flagPath = flag
    if Z.FileHelper.ExistsFile(flag) then return end
    self.guide:SetActive(true)
    print("rooms: tutorial shown")
end

function Rooms:FinishTutorial()
    if not self.guide.activeSelf then return end
    self.guide:SetActive(false)
    Z.FileHelper.WriteString(self.flagPath, "1")
end

return Rooms
