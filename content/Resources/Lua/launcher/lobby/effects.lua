-- Flat particle effects of the lobby, read from the sample effect descriptions: confetti from a tapped button (a UI
-- emitter on a canvas above every view, so dialogs do not hide it) and glints over the title (a scene emitter).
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

-- The layer and camera of effects drawn over the lobby's views: after the UI camera (depth 3) has drawn its canvases.
local EFFECTS_LAYER = 9

local function effectsCamera()
    if M.camera and E.EngineObject.IsAlive(M.camera) then return M.camera end
    local go = E.GameObject("Lobby Effects Camera")
    go.transform.position = E.Vector3(0, 0, -10)
    local camera = go:AddComponent(typeof(E.Camera))
    -- One unit is 100 pixels of the screen, centred on it.
    camera.orthographic = true
    camera.orthographicSize = E.Screen.height / 200
    camera.clearFlags = E.CameraClearFlags.Depth
    camera.cullingMask = 1 << EFFECTS_LAYER
    camera.depth = 4
    M.camera = camera
    return camera
end

-- Glints circling a point of the screen (pixels from the bottom-left), drawn as a mesh in the scene by a camera of
-- their own over the views.
function M.Glints(x, y)
    local description = text("Effects/Glints")
    if not description then return nil end
    effectsCamera()
    local config = Z.PlistConfig.ParsePlistConfig(description)
    -- Its image is embedded in the description.
    config.texture = Z.Particle2DTexture.LoadFromResources(description, "Effects")
    local go = E.GameObject("Glints")
    go.layer = EFFECTS_LAYER
    go.transform.position = E.Vector3((x - E.Screen.width / 2) / 100, (y - E.Screen.height / 2) / 100, 0)
    go.transform.localScale = E.Vector3(0.01, 0.01, 0.01)
    local glints = go:AddComponent(typeof(Z.Particle2DSystem))
    glints.material = E.Material(E.Shader.Find("Particles/Additive"))
    glints.configValues = config
    glints.prewarm = true
    M.glints = glints
    return glints
end

local function setShown(component, shown)
    if component and E.EngineObject.IsAlive(component) then component.gameObject:SetActive(shown) end
end

-- Shows or hides the glints over the home's title (they go with the home).
function M.ShowGlints(shown) setShown(M.glints, shown) end

-- Shows or hides the effects over the lobby (while a game has the screen).
function M.Show(shown)
    setShown(M.glints, shown)
    setShown(M.canvas, shown)
end

-- Takes down every effect object: the overlay canvas (with running bursts), the glints and their camera.
function M.Stop()
    for _, c in pairs({ canvas = M.canvas, glints = M.glints, camera = M.camera }) do
        if E.EngineObject.IsAlive(c) then E.EngineObject.Destroy(c.gameObject) end
    end
    M.canvas, M.glints, M.camera = nil, nil, nil
end

return M
