-- DemoGame as a download brings it (gameVersion 2).
local Describe = require("Game.Common.describe")
local Session = require("Game.DemoGame.session")
local GameObjectPool = CS.Zenlo.GameObjectPool

local M = { source = "download" }

function M.Start()
    print("DemoGame: scripts from the download; " .. Describe.Versions())
    -- The badge template lives in the game's bundle; it uses the shared bundle's sprite and material.
    M.pool = GameObjectPool("DemoGame")
    M.pool:BorrowObjectAsync("Game/DemoGame/Prefabs/Badge", function(badge)
        badge.transform:SetParent(nil, false)
        M.badge = badge
        print("DemoGame: placed '" .. badge.name .. "' from its bundle")
    end)
end

-- The dice duel on the screen, against the test game server (the player's --test-server).
function M.Play(options, onExit) Session.Play(M, options, onExit) end

function M.Stop() Session.Stop(M) end

return M
