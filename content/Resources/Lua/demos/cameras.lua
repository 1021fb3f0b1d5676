-- Camera demo: three virtual cameras film a walking figure, cutting and blending with different styles while a
-- composer keeps the figure's head at a chosen point of the screen. Run with
--   dotnet run --project src/Zenlo.Player -- --no-demo --launcher content/Resources/Lua/demos/cameras.lua
local E = CS.Zenlo.Engine
local C = CS.Zenlo.Engine.Cameras
local Scheduler = CS.Zenlo.Scheduler

local main = E.GameObject("Main Camera")
local camera = main:AddComponent(typeof(E.Camera))
camera.backgroundColor = E.Color(0.10, 0.12, 0.20, 1)
local brain = main:AddComponent(typeof(C.CameraBrain))

local rim = E.Shader.Find("Zenlo/AvatarRim")
local mesh = E.Resources.Load("Demo/Figure", typeof(E.Mesh))

local function figure(name, color, x, z, scale)
    local go = E.GameObject(name)
    go:AddComponent(typeof(E.MeshFilter)).sharedMesh = mesh
    local material = E.Material(rim)
    material.color = color
    go:AddComponent(typeof(E.MeshRenderer)).sharedMaterial = material
    go.transform.position = E.Vector3(x, 0, z)
    go.transform.localScale = E.Vector3(scale, scale, scale)
    return go
end

local actor = figure("Figure", E.Color(1.0, 0.55, 0.15, 1), 0, 0, 1)
local head = E.GameObject("Head")
head.transform:SetParent(actor.transform, false)
head.transform.localPosition = E.Vector3(0, 1.52, 0)
-- Bystanders so that camera moves read against something.
figure("Left", E.Color(0.3, 0.6, 1.0, 1), -2.5, 2, 0.8)
figure("Right", E.Color(0.4, 0.9, 0.5, 1), 2.5, 3, 0.8)

local function shot(name, position, fov, x, y)
    local v = E.GameObject(name):AddComponent(typeof(C.VirtualCamera))
    v.transform.position = position
    v.fieldOfView = fov
    v.lookAt = head.transform
    local composer = v:GetOrAddComposer()
    composer.screenX = x
    composer.screenY = y
    v.gameObject:SetActive(false)
    return v
end

-- Each shot is reached with its own blend.
local shots = {
    { camera = shot("Wide", E.Vector3(0, 2, -9), 45, 0.5, 0.6), style = C.CameraBlendStyle.Cut, styleName = "cut", time = 0 },
    { camera = shot("Close", E.Vector3(2.5, 1.8, -3), 28, 0.35, 0.55), style = C.CameraBlendStyle.EaseInOut, styleName = "ease in-out", time = 1 },
    { camera = shot("High", E.Vector3(-3, 6, -5), 55, 0.6, 0.4), style = C.CameraBlendStyle.Cut, styleName = "cut", time = 0 },
    { camera = shot("Low", E.Vector3(-1.5, 0.4, -4), 50, 0.5, 0.7), style = C.CameraBlendStyle.HardOut, styleName = "hard out", time = 1.2 },
}

local current = 0
local function nextShot()
    current = current % #shots + 1
    local s = shots[current]
    brain:SetDefaultBlend(s.style, s.time)
    for i, other in ipairs(shots) do
        if i ~= current then other.camera.gameObject:SetActive(false) end
    end
    s.camera.gameObject:SetActive(true)
    print(string.format("cameras: %s by %s (%.1f s) at %.1f s", s.camera.name, s.styleName, s.time, E.Time.time))
end

nextShot()
Scheduler.Interval(nextShot, 1.5)

-- The figure walks back and forth; the composer keeps its head where each shot wants it.
Scheduler.Update(function()
    local t = E.Time.time
    actor.transform.position = E.Vector3(math.sin(t * 0.8) * 1.5, 0, math.cos(t * 0.5) * 0.8)
end)
