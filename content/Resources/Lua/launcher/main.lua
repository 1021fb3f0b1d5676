-- Launcher logic kept as a module so downloaded copies can replace it.
local Scheduler = CS.Zenlo.Scheduler
local Application = CS.Zenlo.Engine.Application
local Time = CS.Zenlo.Engine.Time
local GameManager = CS.Zenlo.GameManager
local ZenloHelper = CS.Zenlo.ZenloHelper
local Sound = require("launcher.sound")
local Toast = require("launcher.toast")

local M = {}

local ticks = 0

function M.Start()
    Sound.Start()
    M.tasks = {
        Scheduler.Timeout(function()
            print("launcher: first frame done")
        end),
        Scheduler.Interval(function()
            ticks = ticks + 1
            print(string.format("launcher: tick %d at %.1f s", ticks, Time.time))
        end, 1.0),
    }
    M.WatchReloads()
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

-- The launcher's lobby (views from the lobby bundle, driven by the scripts in launcher/lobby).
function M.OnStarted()
    M.started = true
    M.lobby = require("launcher.lobby.lobby").Start(__CORE_VERSION, M.OpenGame)
    -- The player's --open: a game opened at start, as a tap on it in the list would.
    local open = GameManager.openAtStart
    if open and open ~= "" then
        local name, seats = open:match("^([%w_]+):?(%d*)$")
        if name then M.OpenGame(name, { seats = tonumber(seats) }) end
    end
end

-- A game takes the screen from the lobby; when it ends (by the player, or with a reason to show) the lobby
-- comes back.
function M.OpenGame(name, options)
    if M.playing then return false end
    local game = M.game
    if not game or GameManager.gameName ~= name or type(game.Play) ~= "function" then
        Toast.Show(name .. " cannot be played in this version")
        return false
    end
    M.playing = true
    M.lobby.Hide()
    print("launcher: " .. name .. " opened")
    game.Play(options or {}, function(reason)
        M.playing = false
        print("launcher: back in the lobby" .. (reason and (" (" .. reason .. ")") or ""))
        M.lobby.Show()
        if reason then Toast.Show(reason, 3) end
    end)
    return true
end

-- Takes down everything the launcher started: the game (its screen, duel, badge), the lobby (views, pools,
-- effects, toasts), the audio manager and the launcher's own tasks.
function M.Stop()
    for _, task in ipairs(M.tasks or {}) do Scheduler.Remove(task) end
    M.tasks = nil
    if M.game and type(M.game.Stop) == "function" then
        local ok, err = pcall(M.game.Stop)
        if not ok then print("launcher: the game did not stop cleanly: " .. tostring(err)) end
    end
    if M.lobby then M.lobby.Stop() end
    Sound.Stop()
    M.game, M.lobby, M.playing, M.started = nil, nil, false, false
    print("launcher: stopped")
end

-- On a hot reload (--watch) the launcher restarts with fresh copies of its modules and the game's. The handler
-- is subscribed once per Lua state and always stops the instance that is running.
-- Objects the launcher's session makes (those active when it stops); none may outlive a stop. Destroys land at
-- the end of the frame, so they are looked for a moment later.
local SESSION_OBJECTS = { "Lobby UI(Clone)", "Lobby Effects Camera", "Glints", "LobbyEffects", "Toasts", "AudioManager", "DuelScreen", "Badge(Clone)" }

local function leftBehind()
    local left = {}
    for _, name in ipairs(SESSION_OBJECTS) do
        if CS.Zenlo.Engine.GameObject.Find(name) then left[#left + 1] = name end
    end
    return left
end

local function restart()
    local running = rawget(_G, "__launcherRunning")
    if running then running.Stop() end
    for name in pairs(package.loaded) do
        if name:find("^launcher%.") or name:find("^Game%.") then package.loaded[name] = nil end
    end
    -- Next frame, once the stopped session's objects are gone.
    Scheduler.Timeout(function()
        local left = leftBehind()
        print("launcher: restarting" .. (#left > 0 and (" with " .. table.concat(left, ", ") .. " left behind") or " on a clean slate"))
        require("launcher.main").Start()
    end, 0.1)
end

function M.WatchReloads()
    rawset(_G, "__launcherRunning", M)
    if rawget(_G, "__launcherRestart") then return end
    rawset(_G, "__launcherRestart", restart)
    local current = ZenloHelper.onReload
    ZenloHelper.onReload = current and (current + restart) or restart
end

return M
