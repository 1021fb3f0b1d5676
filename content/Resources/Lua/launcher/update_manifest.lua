-- Reads an update server's version file for a game: {"game", "gameVersion", "files": [{"path", "size", "md5"}]}.
-- The file is downloaded and untrusted: anything that is not exactly that shape, and every path that could
-- reach outside the game's own folders of the download tree, is refused with the reason.
local json = require("rapidjson")

local M = {
    maxTextBytes = 1024 * 1024,
    maxFiles = 512,
    maxFileBytes = 256 * 1024 * 1024,
    maxTotalBytes = 512 * 1024 * 1024,
}

local function startsWith(text, prefix)
    return text:sub(1, #prefix) == prefix
end

-- Paths are relative, '/'-separated, made of plain name characters, and lie in the game's folders
-- ("Game/<game>/", "Lua/Game/<game>/") or are its version file "<game>_Mainfest".
function M.CheckPath(path, game)
    if type(path) ~= "string" or #path == 0 or #path > 240 then return "is not a file path" end
    if path:sub(1, 1) == "/" or path:find("[\\:%c]") then return "is absolute or holds a backslash, colon or control character" end
    for segment in (path .. "/"):gmatch("([^/]*)/") do
        if segment == "" or segment == "." or segment == ".." then return "climbs out of the download tree" end
        if not segment:match("^[%w_%-][%w_%-%.]*$") then return "holds a name of other characters than letters, digits, '_', '-' and '.'" end
    end
    if path ~= game .. "_Mainfest" and not startsWith(path, "Game/" .. game .. "/") and not startsWith(path, "Lua/Game/" .. game .. "/") then
        return "lies outside the game's folders"
    end
    return nil
end

local function integer(v)
    return math.type(v) == "integer" and v or nil
end

-- Returns { game, version, files = { {path, size, md5} }, totalBytes }, or nil and the reason.
function M.Parse(text, game)
    if type(text) ~= "string" then return nil, "the version file is empty" end
    if #text > M.maxTextBytes then return nil, "the version file is larger than " .. M.maxTextBytes .. " bytes" end
    local ok, doc = pcall(json.decode, text)
    if not ok or type(doc) ~= "table" then return nil, "the version file is not JSON" end
    if doc.game ~= game then return nil, "the version file is for '" .. tostring(doc.game) .. "', not " .. game end
    local version = integer(doc.gameVersion)
    if not version then return nil, "the version file has no integer gameVersion" end
    local list = doc.files
    if type(list) ~= "table" or #list == 0 then return nil, "the version file lists no files" end
    if #list > M.maxFiles then return nil, "the version file lists more than " .. M.maxFiles .. " files" end
    local files, seen, total, hasManifest = {}, {}, 0, false
    for i, entry in ipairs(list) do
        if type(entry) ~= "table" then return nil, "file " .. i .. " of the list is not an object" end
        local path, size, md5 = entry.path, integer(entry.size), entry.md5
        local bad = M.CheckPath(path, game)
        if bad then return nil, "the path '" .. tostring(path) .. "' " .. bad end
        if not size or size < 0 or size > M.maxFileBytes then return nil, path .. ": its size is not a number of bytes up to " .. M.maxFileBytes end
        if type(md5) ~= "string" or not md5:match("^%x+$") or #md5 ~= 32 then return nil, path .. ": its MD5 is not 32 hexadecimal digits" end
        -- Case folded: on a file system that ignores case, two such names are one file.
        if seen[path:lower()] then return nil, path .. " is listed twice" end
        seen[path:lower()] = true
        total = total + size
        if total > M.maxTotalBytes then return nil, "the files come to more than " .. M.maxTotalBytes .. " bytes" end
        if path == game .. "_Mainfest" then hasManifest = true end
        files[#files + 1] = { path = path, size = size, md5 = md5:lower() }
    end
    if not hasManifest then return nil, "the list has no " .. game .. "_Mainfest, so the new copy could never win" end
    return { game = game, version = version, files = files, totalBytes = total }
end

-- The "gameVersion" of a downloaded version file's text, or nil.
function M.VersionOf(text)
    local ok, doc = pcall(json.decode, text or "")
    return ok and type(doc) == "table" and integer(doc.gameVersion) or nil
end

return M
