-- Sprite swarm for the side-by-side frame-time measurement (bench/sprites/run.sh), run with --no-demo.
-- run.sh puts a first line before this one that sets COUNT, WARMUP and MEASURE.
-- The scene matches love/main.lua: COUNT sprites of one 32×32 texture, pivot at the centre, moved every frame
-- from Lua by a fixed step (so both programs show the same picture frame by frame), bouncing off the edges.
local Engine = CS.Zenlo.Engine
local GameObject = Engine.GameObject
local Vector2 = Engine.Vector2
local Vector3 = Engine.Vector3
local Color = Engine.Color
local Time = Engine.Time
local Screen = Engine.Screen
local Application = Engine.Application
local Scheduler = CS.Zenlo.Scheduler

Application.targetFrameRate = 0

local W, H, SIZE = Screen.width, Screen.height, 32
local HALF = SIZE / 2
local STEP = 1 / 60

-- A world unit is a screen pixel: an orthographic camera of half the screen height, centred on the screen.
local cameraObject = GameObject("Swarm Camera")
cameraObject.transform.position = Vector3(W / 2, H / 2, -10)
local camera = cameraObject:AddComponent(typeof(Engine.Camera))
camera.orthographic = true
camera.orthographicSize = H / 2
camera.clearFlags = Engine.CameraClearFlags.SolidColor
camera.backgroundColor = Color(0, 0, 0, 1)

-- A round dot with a soft rim, the same pixels as love/main.lua makes.
local texture = Engine.Texture2D(SIZE, SIZE)
for y = 0, SIZE - 1 do
    for x = 0, SIZE - 1 do
        local dx, dy = x + 0.5 - HALF, y + 0.5 - HALF
        local a = math.max(0, math.min(1, HALF - math.sqrt(dx * dx + dy * dy)))
        texture:SetPixel(x, y, Color(1, (x % 8) / 8, (y % 8) / 8, a))
    end
end
texture:Apply()
local sprite = Engine.Sprite.Create(texture, Engine.Rect(0, 0, SIZE, SIZE), Vector2(0.5, 0.5), 1)

local sprites = {}
for i = 1, COUNT do
    local go = GameObject("s")
    go:AddComponent(typeof(Engine.SpriteRenderer)).sprite = sprite
    local s = {
        t = go.transform,
        x = HALF + (i * 7919) % (W - SIZE), y = HALF + (i * 104729) % (H - SIZE),
        vx = (i * 31) % 200 - 100, vy = (i * 17) % 200 - 100,
    }
    s.t.position = Vector3(s.x, s.y, 0)
    sprites[i] = s
end

local frame, started, last = 0, 0, 0
local times = {}

local function report()
    table.sort(times)
    local n = #times
    local mean = (last - started) / n
    print(string.format("zenlo-lua sprites=%d frames=%d mean_ms=%.3f p50_ms=%.3f p95_ms=%.3f",
        COUNT, n, mean * 1000, times[math.floor(n * 0.5) + 1] * 1000, times[math.floor(n * 0.95) + 1] * 1000))
end

Scheduler.Update(function()
    for i = 1, COUNT do
        local s = sprites[i]
        local x, y = s.x + s.vx * STEP, s.y + s.vy * STEP
        if x < HALF or x > W - HALF then s.vx = -s.vx end
        if y < HALF or y > H - HALF then s.vy = -s.vy end
        s.x, s.y = x, y
        s.t.position = Vector3(x, y, 0)
    end
    frame = frame + 1
    local now = Time.realtimeSinceStartupAsDouble
    if frame == WARMUP then started = now
    elseif frame > WARMUP then times[#times + 1] = now - last end
    last = now
    if frame == WARMUP + MEASURE then
        report()
        Application.Quit()
    end
end)
