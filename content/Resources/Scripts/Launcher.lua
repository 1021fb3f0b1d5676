-- The launcher: the first script the runtime runs. It reports the core version,
-- schedules a few tasks, starts the demo game and opens the lobby.
local CS = CS
local Scheduler = CS.Zenlo.Scheduler
local GameObject = CS.Zenlo.Engine.GameObject
local Vector3 = CS.Zenlo.Engine.Vector3
local Time = CS.Zenlo.Engine.Time
local Log = CS.Zenlo.Engine.Log

print("Zenlo launcher, core version " .. tostring(__CORE_VERSION))

local Launcher = require("launcher.main")
Launcher.Start()
