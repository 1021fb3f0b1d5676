-- Launcher logic kept as a module so downloaded copies can replace it.
local Scheduler = CS.Zenlo.Scheduler
local Application = CS.Zenlo.Engine.Application
local Time = CS.Zenlo.Engine.Time

local M = {}

local ticks = 0

function M.Start()
    Scheduler.Timeout(function()
        print("launcher: first frame done")
    end)
    Scheduler.Interval(function()
        ticks = ticks + 1
        print(string.format("launcher: tick %d at %.1f s", ticks, Time.time))
    end, 1.0)
    M.OnStarted()
end

-- Replaced by the demo once the stage and views exist; here it only records the start.
function M.OnStarted()
    M.started = true
end

return M
