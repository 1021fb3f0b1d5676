-- Shared helper of the games: a one-line description of where a game's files came from.
local GameManager = CS.Zenlo.GameManager

local M = {}

function M.Versions()
    return string.format("game %s version %d, common version %d",
        GameManager.gameName, GameManager.gameVersion, GameManager.commonVersion)
end

return M
