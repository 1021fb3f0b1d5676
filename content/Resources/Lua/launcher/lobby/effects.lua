-- Flat particle effects of the lobby: confetti from a tapped button (on a canvas above every view, so dialogs do
-- not hide it) and glints in the scene under the home band, read from the sample effect descriptions.
local E = CS.Zenlo.Engine
local UI = CS.Zenlo.Engine.UI
local Z = CS.Zenlo

local M = {}

local function text(path)
    local asset = E.Resources.Load(path, typeof(E.TextAsset))
    return asset and asset.text or nil
end

local function overlay()
    if M.canvas and E.EngineObject.IsAlive(M.canvas) then return M.canvas end
    local canvas = UI.UIObjects.Create("LobbyEffects", nil):AddComponent(typeof(UI.Canvas))
    canvas.renderMode = UI.RenderMode.ScreenSpaceOverlay
    canvas.sortingOrder = 30000
    M.canvas = canvas
    return canvas
end

-- A one-shot burst of confetti at a UI element's place on the screen; the emitter removes itself when over.
function M.Confetti(target)
    local description = text("Effects/Confetti")
    if not description then return nil end
    local config = Z.PexConfig.ParsePexConfig(description)
    -- The image the description names, from the same folder.
    config.texture = Z.Particle2DTexture.LoadFromResources(description, "Effects")
    local burst = UI.UIObjects.Create("Confetti", overlay().transform)
    local rect = burst.transform
    rect.anchorMin = E.Vector2(0, 0)
    rect.anchorMax = E.Vector2(0, 0)
    -- Where the target is on the screen: through its canvas's camera unless that canvas overlays the screen.
    local canvas, up = nil, target
    while up and not canvas do
        canvas = up.gameObject:GetComponent(typeof(UI.Canvas))
        up = up.parent
    end
    local camera = nil
    if canvas and canvas.rootCanvas.renderMode ~= UI.RenderMode.ScreenSpaceOverlay then camera = canvas.rootCanvas.worldCamera end
    local centre = target.rect.center
    rect.anchoredPosition = UI.RectTransformUtility.WorldToScreenPoint(camera, target:TransformPoint(E.Vector3(centre.x, centre.y, 0)))
    local emitter = burst:AddComponent(typeof(Z.Particle2DUGUI))
    emitter.autoRemove = true
    emitter.configValues = config
    print("lobby: confetti burst")
    return emitter
end

-- Glints circling a point of the scene seen by the sprite camera (one unit is 100 screen pixels there).
function M.Glints(x, y)
    local description = text("Effects/Glints")
    if not description then return nil end
    local config = Z.PlistConfig.ParsePlistConfig(description)
    -- Its image is embedded in the description.
    config.texture = Z.Particle2DTexture.LoadFromResources(description, "Effects")
    local go = E.GameObject("Glints")
    go.layer = 5
    go.transform.position = E.Vector3(x, y, 0)
    go.transform.localScale = E.Vector3(0.01, 0.01, 0.01)
    local glints = go:AddComponent(typeof(Z.Particle2DSystem))
    glints.material = E.Material(E.Shader.Find("Particles/Additive"))
    glints.configValues = config
    glints.prewarm = true
    M.glints = glints
    return glints
end

return M
