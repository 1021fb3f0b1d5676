-- The update check before the game starts: asks the update server (the test server given with --test-server)
-- for the game's version file and, when it lists a newer copy, downloads its files into the downloaded-assets
-- tree with a progress bar on screen. Each file is fetched under a temporary name and checked by size and MD5;
-- only once the whole set is there and checked are the files renamed into place, the version file last.
-- Whatever fails, nothing partial stays, the installed copy runs, and the reason is shown and logged. The asset
-- index and the shared part are read once per process (by the first PrepareAssets), so this ends before the
-- game is prepared.
local FileHelper = CS.Zenlo.FileHelper
local GameManager = CS.Zenlo.GameManager
local ZenloHelper = CS.Zenlo.ZenloHelper
local FakeSocket = CS.Zenlo.FakeSocket
local Scheduler = CS.Zenlo.Scheduler
local Log = CS.Zenlo.Engine.Log
local Manifest = require("launcher.update_manifest")
local View = require("launcher.update_view")

local M = { game = "DemoGame", messageSeconds = 8, checkSeconds = 3 }

local function say(line)
    print("update: " .. line)
end

-- The update server's base URL, or nil: none given, or a recorded session replaying without one.
local function serverUrl()
    if not FakeSocket.serverConfigured or FakeSocket.offline then return nil end
    local url = FakeSocket.defaultServerUrl
    return (url and #url > 0) and url or nil
end

local function installedVersion(game)
    local ok, _, version = pcall(GameManager.IsBuildInAssetsValidity, game)
    return ok and version or -1
end

-- The temporary name beside the target: ".<name>.<md5>.part", the naming of partial downloads, so that files a
-- killed run left are swept at the next start.
local function stagedPath(target, md5)
    local dir, name = target:match("^(.*)/([^/]+)$")
    return dir .. "/." .. name .. "." .. md5 .. ".part"
end

local Update = {}
Update.__index = Update

function M.Run(onDone)
    local self = setmetatable({ onDone = onDone, staged = {}, game = M.game }, Update)
    self.base = serverUrl()
    if not self.base then
        say("no update server given; the installed copy runs")
        return self:Done()
    end
    self.installed = installedVersion(self.game)
    local url = self.base .. "/download/" .. self.game .. "/version.json"
    say("checking " .. url .. " (installed version " .. self.installed .. ")")
    -- The check holds the frame (briefly: a short time-out), so without an update the game starts in the same
    -- frame as without a server, and a recorded session replays at the same times.
    local ok, text = pcall(FileHelper.HttpRequest, url, M.checkSeconds)
    if not ok then return self:Fail("the version file cannot be fetched (" .. tostring(text) .. ")") end
    local info, reason = Manifest.Parse(text, self.game)
    if not info then return self:Fail(reason) end
    if info.version <= self.installed then
        say(string.format("%s is up to date (version %d, the server has %d)", self.game, self.installed, info.version))
        return self:Done()
    end
    self.info = info
    self.root = ZenloHelper.assetsPath
    self.doneBytes = 0
    say(string.format("%s %d -> %d: %d files, %d bytes", self.game, self.installed, info.version, #info.files, info.totalBytes))
    self.view = View.Show(string.format("Updating %s to version %d", self.game, info.version))
    -- Quitting mid-update: what is staged goes (the running download removes its own partial file).
    self.onQuit = function() self:Discard() end
    ZenloHelper.onAppQuit = ZenloHelper.onAppQuit + self.onQuit
    self:Fetch(1)
end

function Update:Fetch(index)
    if self.failed then return end
    local file = self.info.files[index]
    if not file then return self:Install() end
    local target = self.root .. "/" .. file.path
    local staged = stagedPath(target, file.md5)
    self.staged[#self.staged + 1] = { staged = staged, target = target, file = file }
    self:ShowProgress(self.doneBytes, file.path)
    say(string.format("downloading %s (%d bytes)", file.path, file.size))
    local url = self.base .. "/download/" .. self.game .. "/files/" .. file.path
    local ok, err = pcall(FileHelper.DownloadAtMost, url, staged, math.max(file.size, 1),
        function() self:Fetched(index, staged) end,
        function(code, text) self:Fail(string.format("%s: %s (code %d)", file.path, tostring(text), code)) end,
        function(bytes)
            self:ShowProgress(self.doneBytes + math.min(bytes, file.size), file.path)
        end)
    if not ok then self:Fail(file.path .. ": " .. tostring(err)) end
end

-- The bar after this many bytes of the whole set.
function Update:ShowProgress(bytes, path)
    self.view:Progress(bytes / math.max(self.info.totalBytes, 1), path)
end

function Update:Fetched(index, staged)
    local file = self.info.files[index]
    local size = FileHelper.Length(staged)
    if size ~= file.size then
        return self:Fail(string.format("%s: %d bytes arrived, the list says %d", file.path, size, file.size))
    end
    local md5 = FileHelper.GetMD5Hash(staged)
    if md5 ~= file.md5 then
        return self:Fail(string.format("%s: its MD5 is %s, the list says %s", file.path, md5, file.md5))
    end
    self.doneBytes = self.doneBytes + file.size
    local percent = math.floor(self.doneBytes * 100 / math.max(self.info.totalBytes, 1))
    say(string.format("%d%% after %s", percent, file.path))
    -- The next fetch shows the bar (or the end replaces it).
    self:Fetch(index + 1)
end

-- Every file is there and checked: renamed into place, the version file last, after the old one went (until
-- the new one is in place the built-in copy counts as newest, never a mix of old and new files).
function Update:Install()
    local manifestName = self.game .. "_Mainfest"
    local manifest
    for _, s in ipairs(self.staged) do
        if s.file.path == manifestName then manifest = s end
    end
    local version = Manifest.VersionOf(FileHelper.ReadString(manifest.staged))
    if version ~= self.info.version then
        return self:Fail(string.format("%s says version %s, the list %d", manifestName, tostring(version), self.info.version))
    end
    local ok, err = pcall(function()
        FileHelper.DeleteFile(manifest.target)
        for _, s in ipairs(self.staged) do
            if s ~= manifest then FileHelper.MoveFile(s.staged, s.target, true) end
        end
        FileHelper.MoveFile(manifest.staged, manifest.target, true)
    end)
    if not ok then return self:Fail("the files cannot be put in place: " .. tostring(err)) end
    self.staged = {}
    self:Prune()
    say(string.format("%s version %d installed", self.game, self.info.version))
    self.view:Finish(string.format("%s updated to version %d", self.game, self.info.version), M.messageSeconds / 2)
    self:Done()
end

-- The last parts of the paths of a C# array (read with GetValue: arrays take no [i] from scripts).
local function names(array)
    local out = {}
    for i = 0, array.Length - 1 do out[#out + 1] = array:GetValue(i):match("[^/\\]+$") end
    return out
end

-- Files of an earlier copy that the new one no longer lists would still shadow the built-in ones: they go.
function Update:Prune()
    local listed = {}
    for _, file in ipairs(self.info.files) do listed[file.path] = true end
    local function walk(relative, depth)
        local dir = self.root .. "/" .. relative
        for _, name in ipairs(names(FileHelper.GetFiles(dir))) do
            local path = relative .. "/" .. name
            if not listed[path] then
                local ok = pcall(FileHelper.DeleteFile, dir .. "/" .. name)
                say((ok and "removed " or "cannot remove ") .. path .. ", which the new copy does not list")
            end
        end
        if depth >= 16 then return end
        for _, name in ipairs(names(FileHelper.GetDirectories(dir))) do walk(relative .. "/" .. name, depth + 1) end
    end
    for _, folder in ipairs({ "Game/" .. self.game, "Lua/Game/" .. self.game }) do
        local ok, err = pcall(walk, folder, 1)
        if not ok then say("cannot look through " .. folder .. ": " .. tostring(err)) end
    end
end

function Update:Discard()
    for _, s in ipairs(self.staged) do pcall(FileHelper.DeleteFile, s.staged) end
    self.staged = {}
end

function Update:Fail(reason)
    if self.failed or self.finished then return end
    self.failed = true
    self:Discard()
    Log.Warning(string.format("update: failed: %s; the installed copy (version %d) runs", reason, self.installed or -1))
    self.view = self.view or View.Show("")
    self.view:Finish("Update failed: " .. reason, M.messageSeconds)
    self:Done()
end

function Update:Done()
    if self.finished then return end
    self.finished = true
    if self.onQuit then ZenloHelper.onAppQuit = ZenloHelper.onAppQuit - self.onQuit end
    self.onDone()
    -- The frame after the lobby opened is its first one (start-up is measured up to this line).
    Scheduler.Timeout(function() print("launcher: lobby first frame") end)
end

return M
