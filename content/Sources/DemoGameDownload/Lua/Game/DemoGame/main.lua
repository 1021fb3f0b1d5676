-- DemoGame as a download brings it (gameVersion 2).
local Describe = require("Game.Common.describe")
local GameObjectPool = CS.Zenlo.GameObjectPool

local M = { source = "download", musicDelay = 6 }

function M.Start()
    print("DemoGame: scripts from the download; " .. Describe.Versions())
    -- The badge template lives in the game's bundle; it uses the shared bundle's sprite and material.
    M.pool = GameObjectPool("DemoGame")
    M.pool:BorrowObjectAsync("Game/DemoGame/Prefabs/Badge", function(badge)
        badge.transform:SetParent(nil, false)
        M.badge = badge
        print("DemoGame: placed '" .. badge.name .. "' from its bundle")
    end)
    -- Against a test game server (the player's --test-server), the game plays its dice duel.
    M.duel = require("Game.DemoGame.duel").StartIfConfigured()
    -- The game takes over the music from the lobby a little after it started, cross-fading over 2 s.
    CS.Zenlo.Scheduler.Timeout(function()
        local audio = CS.Zenlo.AudioManager.GetInstance()
        if audio then audio:PlayBackground("Game/DemoGame/Sounds/game_theme.wav", 1, 2) end
    end, M.musicDelay)
end

return M
