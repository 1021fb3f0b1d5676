-- Sprite swarm, the peer side of bench/sprites/run.sh: love . COUNT WARMUP MEASURE
-- Same scene as zenlo/swarm.lua: COUNT sprites of one 32x32 texture drawn centred, moved every frame by a fixed
-- step and bouncing off the edges; mean frame time over MEASURE frames after WARMUP frames.
local COUNT, WARMUP, MEASURE
local W, H, SIZE = 1280, 720, 32
local HALF = SIZE / 2
local STEP = 1 / 60
local image
local sprites = {}
local frame, started, last = 0, 0, 0
local times = {}

function love.load(args)
    COUNT = tonumber(args[1]) or 2000
    WARMUP = tonumber(args[2]) or 120
    MEASURE = tonumber(args[3]) or 600
    W, H = love.graphics.getDimensions()
    local data = love.image.newImageData(SIZE, SIZE)
    -- Rows top-down here, bottom-up in the player: flip y so the pixels are the same.
    data:mapPixel(function(x, y)
        local gy = SIZE - 1 - y
        local dx, dy = x + 0.5 - HALF, gy + 0.5 - HALF
        local a = math.max(0, math.min(1, HALF - math.sqrt(dx * dx + dy * dy)))
        return 1, (x % 8) / 8, (gy % 8) / 8, a
    end)
    image = love.graphics.newImage(data)
    image:setFilter("linear", "linear")
    for i = 1, COUNT do
        sprites[i] = {
            x = HALF + (i * 7919) % (W - SIZE), y = HALF + (i * 104729) % (H - SIZE),
            vx = (i * 31) % 200 - 100, vy = (i * 17) % 200 - 100,
        }
    end
end

local function report()
    table.sort(times)
    local n = #times
    local mean = (last - started) / n
    print(string.format("love sprites=%d frames=%d mean_ms=%.3f p50_ms=%.3f p95_ms=%.3f",
        COUNT, n, mean * 1000, times[math.floor(n * 0.5) + 1] * 1000, times[math.floor(n * 0.95) + 1] * 1000))
end

function love.update()
    for i = 1, COUNT do
        local s = sprites[i]
        local x, y = s.x + s.vx * STEP, s.y + s.vy * STEP
        if x < HALF or x > W - HALF then s.vx = -s.vx end
        if y < HALF or y > H - HALF then s.vy = -s.vy end
        s.x, s.y = x, y
    end
    frame = frame + 1
    local now = love.timer.getTime()
    if frame == WARMUP then started = now
    elseif frame > WARMUP then times[#times + 1] = now - last end
    last = now
    if frame == WARMUP + MEASURE then
        report()
        love.event.quit()
    end
end

function love.draw()
    local draw = love.graphics.draw
    for i = 1, COUNT do
        local s = sprites[i]
        -- The player's y grows upwards; mirror it so both show the same picture.
        draw(image, s.x, H - s.y, 0, 1, 1, HALF, HALF)
    end
end
