-- The launcher's own screen: a title and a button in the band under the header, animated with tweens.
local UI = CS.Zenlo.Engine.UI
local Engine = CS.Zenlo.Engine
local Z = CS.Zenlo.ZenloTween
local Ease = CS.Zenlo.Ease
local LoopType = CS.Zenlo.LoopType
local V2 = Engine.Vector2
local Color = Engine.Color

local M = {}

M.idleColor = Color(0.15, 0.75, 0.70, 1)
M.tappedColor = Color(1.0, 0.55, 0.10, 1)

local function place(go, parent, x, y, w, h)
    local rt = go.transform
    rt:SetParent(parent, false)
    rt.anchorMin = V2.zero
    rt.anchorMax = V2.zero
    rt.pivot = V2(0.5, 0.5)
    rt.sizeDelta = V2(w, h)
    rt.anchoredPosition = V2(x + w / 2, y + h / 2)
    return go
end

function M.Build(coreVersion)
    local canvasObject = UI.UIObjects.Create("LauncherCanvas", nil)
    local canvas = canvasObject:AddComponent(typeof(UI.Canvas))
    canvas.sortingOrder = 10
    canvasObject:AddComponent(typeof(UI.GraphicRaycaster))
    if UI.EventSystem.current == nil then
        local events = Engine.GameObject("EventSystem")
        events:AddComponent(typeof(UI.EventSystem))
        events:AddComponent(typeof(UI.PointerInputModule))
    end
    local root = canvas.transform
    local res = UI.DefaultControls.Resources()

    local titleObject = place(UI.DefaultControls.CreateText("Zenlo runtime · core " .. tostring(coreVersion), nil), root, 30, 1110, 470, 60)
    local title = titleObject:GetComponent(typeof(UI.Text))
    title.fontSize = 30
    title.alignment = UI.TextAnchor.MiddleLeft
    title.color = Color(1, 1, 1, 0)
    M.title = title

    local buttonObject = place(UI.DefaultControls.CreateButton(res, "Tap me", nil), root, 520, 1105, 170, 60)
    local button = buttonObject:GetComponent(typeof(UI.Button))
    local image = buttonObject:GetComponent(typeof(UI.Image))
    image.color = M.idleColor
    M.button, M.buttonImage = button, image
    M.label = buttonObject.transform:Find("Text").gameObject:GetComponent(typeof(UI.Text))
    M.label.fontSize = 26
    M.taps = 0

    -- Intro: the title fades in, then a callback reports it, then the button starts breathing (yoyo loop).
    local intro = Z.Sequence()
    intro:Append(Z.DOFade(title, 1, 0.6):SetEase(Ease.QuadOut))
    intro:AppendCallback(function()
        print("launcher: intro done")
        M.breathing = Z.DOScale(buttonObject.transform, 1.08, 1.08, 1, 0.5)
            :SetEase(Ease.SineInOut):SetLoops(-1, LoopType.Yoyo)
    end)

    button.onClick:AddListener(function() M.OnTap() end)
    return M
end

function M.OnTap()
    M.taps = M.taps + 1
    M.buttonImage.color = M.tappedColor
    M.label.text = "Tapped " .. M.taps
    -- A shake says the tap arrived.
    Z.DOShakeAnchorPos(M.button.transform, 0.4, 12)
    print("launcher: button tapped " .. M.taps)
end

return M
