-- Launcher logic kept as a module so downloaded copies can replace it.
local Scheduler = CS.Zenlo.Scheduler
local Application = CS.Zenlo.Engine.Application
local Time = CS.Zenlo.Engine.Time
local GameManager = CS.Zenlo.GameManager
local Sound = require("launcher.sound")

local M = {}

local ticks = 0

function M.Start()
    Sound.Start()
    Scheduler.Timeout(function()
        print("launcher: first frame done")
    end)
    Scheduler.Interval(function()
        ticks = ticks + 1
        print(string.format("launcher: tick %d at %.1f s", ticks, Time.time))
    end, 1.0)
    -- A newer copy of the game is fetched before the game is prepared (the asset index is read only once).
    require("launcher.update").Run(function()
        M.game = M.StartGame("DemoGame")
        M.OnStarted()
    end)
end

-- Decides which copy of the game's files is used (built-in or downloaded, by version), then runs its scripts.
function M.StartGame(name)
    GameManager.PrepareAssets(name)
    local game = require("Game." .. name .. ".main")
    game.Start()
    return game
end

-- The launcher's lobby (views from the lobby bundle, driven by the scripts in launcher/lobby) on top of the demo stage.
function M.OnStarted()
    M.started = true
    M.lobby = require("launcher.lobby.lobby").Start(__CORE_VERSION)
end

return M
