-- The player's dice duel record, kept on the device (persistent data) as a small JSON file. A damaged or foreign
-- file counts as no record: the next result writes a good one.
-- Without the JSON module (a bare Lua environment) there is no record: nothing is read or written.
local hasJson, json = pcall(require, "rapidjson")
local Z = CS.Zenlo

local M = { file = "duel_record.json" }

local function path() return Z.ZenloHelper.persistentDataPath .. "/" .. M.file end

local function count(v) return math.type(v) == "integer" and v >= 0 and v or 0 end

function M.Load()
    local text = hasJson and Z.FileHelper.ReadString(path()) or nil
    local ok, data = false, nil
    if text then ok, data = pcall(json.decode, text) end
    if not ok or type(data) ~= "table" then data = {} end
    return { played = count(data.played), wins = count(data.wins), losses = count(data.losses), draws = count(data.draws), best = count(data.best) }
end

-- Adds one finished duel: "win", "loss" or "draw", with the player's total.
function M.Add(verdict, total)
    local r = M.Load()
    r.played = r.played + 1
    if verdict == "win" then r.wins = r.wins + 1 elseif verdict == "loss" then r.losses = r.losses + 1 else r.draws = r.draws + 1 end
    if total > r.best then r.best = total end
    if hasJson then Z.FileHelper.WriteString(path(), json.encode(r, { sort_keys = true })) end
    return r
end

function M.Summary(r)
    r = r or M.Load()
    return string.format("%d played · %d won · %d lost", r.played, r.wins, r.losses)
end

return M
