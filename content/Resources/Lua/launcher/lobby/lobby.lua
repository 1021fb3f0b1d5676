-- The launcher's lobby: the UI root from the lobby bundle (cameras, the view root in blur mode, the event
-- system), and the home view opened on it.
local Home = require("launcher.lobby.home")
local Sound = require("launcher.sound")

local M = {}

function M.Start(coreVersion)
    M.pool = CS.Zenlo.GameObjectPool("Lobby")
    local ui = M.pool:BorrowObject("Lobby/Prefabs/UIRoot")
    ui.transform:SetParent(nil, false)
    M.ui = ui
    M.root = ui.transform:Find("Views").gameObject:GetComponent(typeof(CS.Zenlo.UIViewRoot))
    -- At once, so the first frame already shows it.
    M.root:Open(Home, nil, CS.Zenlo.UIContext.Get({ core = coreVersion }))
    -- The lobby's music comes in once the screen is up.
    CS.Zenlo.Scheduler.Timeout(function() Sound.Music(Sound.lobbyMusic) end, 0.5)
    -- Glints over the home title's first words.
    require("launcher.lobby.effects").Glints(185, 1144)
    return M
end

return M
