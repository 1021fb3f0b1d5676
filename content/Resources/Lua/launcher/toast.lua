-- Short notices at the bottom of the screen, over every view and game: a dark pill that fades in, stays a moment
-- and fades out. A new toast replaces the one on show.
local E = CS.Zenlo.Engine
local UI = CS.Zenlo.Engine.UI
local Tween = CS.Zenlo.ZenloTween
local V2 = E.Vector2

local M = { seconds = 2.2 }

local function build()
    local go = UI.UIObjects.Create("Toasts", nil)
    local canvas = go:AddComponent(typeof(UI.Canvas))
    canvas.renderMode = UI.RenderMode.ScreenSpaceOverlay
    -- Above the lobby's views and effects and above a game's screen.
    canvas.sortingOrder = 32000
    local pill = UI.UIObjects.Create("Toast", go.transform)
    local rect = pill.transform
    rect.anchorMin, rect.anchorMax, rect.pivot = V2(0.5, 0), V2(0.5, 0), V2(0.5, 0)
    rect.sizeDelta = V2(640, 72)
    rect.anchoredPosition = V2(0, 120)
    local image = pill:AddComponent(typeof(UI.Image))
    image.color = E.Color(0.05, 0.06, 0.1, 0.92)
    image.raycastTarget = false
    local group = pill:AddComponent(typeof(UI.CanvasGroup))
    group.alpha = 0
    group.blocksRaycasts = false
    local label = UI.DefaultControls.CreateText("", pill.transform)
    UI.UIObjects.Stretch(label.transform)
    local text = label:GetComponent(typeof(UI.Text))
    text.fontSize = 26
    text.alignment = UI.TextAnchor.MiddleCenter
    text.color = E.Color(1, 1, 1, 1)
    text.raycastTarget = false
    M.root, M.group, M.text = go, group, text
end

-- Shows text for a moment (seconds, or the default).
function M.Show(text, seconds)
    print("toast: " .. text)
    if not (M.root and E.EngineObject.IsAlive(M.root)) then build() end
    M.text.text = text
    Tween.Kill(M.group)
    M.group.alpha = 0
    Tween.DOFade(M.group, 1, 0.15)
    Tween.DOFade(M.group, 0, 0.3):SetDelay(seconds or M.seconds)
end

function M.Stop()
    if M.group then Tween.Kill(M.group) end
    if M.root and E.EngineObject.IsAlive(M.root) then E.EngineObject.Destroy(M.root) end
    M.root, M.group, M.text = nil, nil, nil
end

return M
