-- What the demo game does between its start and its end, shared by its built-in and downloaded copies: the dice
-- duel on the screen with the game's music, the record of results, and the teardown of all it made.
-- The record belongs to the launcher's profile; under another launcher the game plays without it.
local hasRecord, Record = pcall(require, "launcher.record")
local E = CS.Zenlo.Engine

local M = { music = "Game/DemoGame/Sounds/game_theme.wav" }

local function audio() return CS.Zenlo.AudioManager.GetInstance() end

-- Opens the duel; onExit(reason) runs when the player leaves or the server is lost (reason nil: the player chose).
function M.Play(game, options, onExit)
    local duel = require("Game.DemoGame.duel")
    game.duel = duel.StartIfConfigured({
        seats = options.seats,
        onExit = function(reason)
            game.duel = nil
            onExit(reason)
        end,
        onResult = function(verdict, total) if hasRecord then Record.Add(verdict, total) end end,
    })
    if not game.duel then
        print("DemoGame: no game server (start the player with --test-server URL)")
        onExit("The dice duel needs a game server (--test-server)")
        return
    end
    local a = audio()
    if a then a:PlayBackground(M.music, 1, 1) end
end

function M.Stop(game)
    if game.duel then game.duel.Stop() end
    game.duel = nil
    if game.badge and E.EngineObject.IsAlive(game.badge) then E.EngineObject.Destroy(game.badge) end
    game.badge = nil
    if game.pool then game.pool:Dispose() end
    game.pool = nil
end

return M
