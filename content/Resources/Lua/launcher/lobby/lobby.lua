-- The launcher's lobby: the UI root from the lobby bundle (cameras, the view root in blur mode, the event
-- system), and the home view opened on it. Stop takes all of it down again (views, pools, effects, toasts).
local Home = require("launcher.lobby.home")
local Effects = require("launcher.lobby.effects")
local Sound = require("launcher.sound")
local Toast = require("launcher.toast")
local E = CS.Zenlo.Engine

local M = {}

-- openGame(name, options) is how the home's game list opens a game.
function M.Start(coreVersion, openGame)
    M.pool = CS.Zenlo.GameObjectPool("Lobby")
    local ui = M.pool:BorrowObject("Lobby/Prefabs/UIRoot")
    ui.transform:SetParent(nil, false)
    M.ui = ui
    M.root = ui.transform:Find("Views").gameObject:GetComponent(typeof(CS.Zenlo.UIViewRoot))
    Home.openGame = openGame or Home.openGame
    -- At once, so the first frame already shows it.
    M.root:Open(Home, nil, CS.Zenlo.UIContext.Get({ core = coreVersion }))
    -- The lobby's music comes in once the screen is up.
    M.musicTask = CS.Zenlo.Scheduler.Timeout(function() Sound.Music(Sound.lobbyMusic) end, 0.5)
    -- Glints over the home title's first words. The views keep the whole 720×1280 design on screen (Expand),
    -- and the title's band hangs from the top centre.
    local w, h = E.Screen.width, E.Screen.height
    local scale = math.min(w / 720, h / 1280)
    Effects.Glints((w / scale / 2 - 175) * scale, (1280 - 136) * scale)
    return M
end

-- Hides the lobby while a game has the screen (its views keep their state); Show brings it back.
-- Only the view root goes: the event system beside it serves the game's screen.
function M.Hide()
    if not (M.root and E.EngineObject.IsAlive(M.root)) then return end
    M.root.gameObject:SetActive(false)
    Effects.Show(false)
end

function M.Show()
    if not (M.root and E.EngineObject.IsAlive(M.root)) then return end
    M.root.gameObject:SetActive(true)
    Effects.Show(true)
    if Home.instance then Home.instance:Refresh() end
    Sound.Music(Sound.lobbyMusic, 1)
end

function M.Stop()
    if M.musicTask then CS.Zenlo.Scheduler.Remove(M.musicTask) end
    if M.root and E.EngineObject.IsAlive(M.root) then M.root:DestroyAll() end
    if M.ui and E.EngineObject.IsAlive(M.ui) then E.EngineObject.DestroyImmediate(M.ui) end
    if M.pool then M.pool:Dispose() end
    Effects.Stop()
    Toast.Stop()
    M.pool, M.ui, M.root, M.musicTask = nil, nil, nil, nil
end

return M
