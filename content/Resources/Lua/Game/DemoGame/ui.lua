-- Small builders for the demo game's screen, made in code: rectangles by anchors, images, labels and buttons.
local E = CS.Zenlo.Engine
local UI = CS.Zenlo.Engine.UI
local V2 = E.Vector2

local M = {}

function M.Place(go, anchorMin, anchorMax, pivot, size, position)
    local rt = go.transform
    rt.anchorMin = V2(anchorMin[1], anchorMin[2])
    rt.anchorMax = V2(anchorMax[1], anchorMax[2])
    rt.pivot = V2(pivot[1], pivot[2])
    rt.sizeDelta = V2(size[1], size[2])
    rt.anchoredPosition = V2(position[1], position[2])
    return go
end

-- A screen-space canvas that keeps the 720×1280 design on screen at any size (the wider side gets more room).
function M.Canvas(name, order)
    local go = UI.UIObjects.Create(name, nil)
    local canvas = go:AddComponent(typeof(UI.Canvas))
    canvas.renderMode = UI.RenderMode.ScreenSpaceOverlay
    canvas.sortingOrder = order
    local scaler = go:AddComponent(typeof(UI.CanvasScaler))
    scaler.uiScaleMode = UI.CanvasScaler.ScaleMode.ScaleWithScreenSize
    scaler.referenceResolution = V2(720, 1280)
    scaler.screenMatchMode = UI.CanvasScaler.ScreenMatchMode.Expand
    go:AddComponent(typeof(UI.GraphicRaycaster))
    return go, canvas
end

function M.Image(parent, name, color, raycast)
    local go = UI.UIObjects.Create(name, parent.transform)
    local image = go:AddComponent(typeof(UI.Image))
    image.color = color
    image.raycastTarget = raycast == true
    return go, image
end

function M.Label(parent, name, text, size, color, alignment)
    local go = UI.DefaultControls.CreateText(text, parent.transform)
    go.name = name
    local label = go:GetComponent(typeof(UI.Text))
    label.fontSize = size
    label.color = color or E.Color(1, 1, 1, 1)
    label.alignment = alignment or UI.TextAnchor.MiddleCenter
    label.raycastTarget = false
    UI.UIObjects.Stretch(go.transform)
    return go, label
end

-- A flat button with a centred caption; onClick runs on a click.
function M.Button(parent, name, caption, color, onClick)
    local go, image = M.Image(parent, name, color, true)
    local button = go:AddComponent(typeof(UI.Button))
    button.targetGraphic = image
    button.onClick:AddListener(onClick)
    local _, label = M.Label(go, "Label", caption, 30)
    return go, button, label
end

return M
