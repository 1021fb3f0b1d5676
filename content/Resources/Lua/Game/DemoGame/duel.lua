-- The demo game's dice duel, played against the test game server through the test-server harness
-- (FakeSocket plays the host's side). It runs only when the player was given a test server.
local json = require("rapidjson")
local FakeSocket = CS.Zenlo.FakeSocket
local Scheduler = CS.Zenlo.Scheduler
local UI = CS.Zenlo.Engine.UI
local V2 = CS.Zenlo.Engine.Vector2
local Color = CS.Zenlo.Engine.Color

local M = {}

local ROLL = 2
local GAME = "DiceDuel;300"
local ROOM, ME, BOT = "12345", 111111, 222222
local CONF = '[{"field":"subType","value":102}]'

local B64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/"

local function base64(text)
    local out = {}
    for i = 1, #text, 3 do
        local a, b, c = text:byte(i, i + 2)
        local n = a * 65536 + (b or 0) * 256 + (c or 0)
        local s = { (n >> 18) & 63, (n >> 12) & 63, (n >> 6) & 63, n & 63 }
        out[#out + 1] = B64:sub(s[1] + 1, s[1] + 1) .. B64:sub(s[2] + 1, s[2] + 1)
            .. (b and B64:sub(s[3] + 1, s[3] + 1) or "=") .. (c and B64:sub(s[4] + 1, s[4] + 1) or "=")
    end
    return table.concat(out)
end

local function who(user)
    return user == ME and "you" or ("player " .. tostring(user))
end

-- What the screen shows: a panel at the bottom with the duel's last lines.
local function show(line)
    print("duel: " .. line)
    M.lines[#M.lines + 1] = line
    if #M.lines > 5 then table.remove(M.lines, 1) end
    if M.text then M.text.text = table.concat(M.lines, "\n") end
end

local function buildPanel()
    local canvasObject = UI.UIObjects.Create("DuelPanel", nil)
    local canvas = canvasObject:AddComponent(typeof(UI.Canvas))
    canvas.sortingOrder = 50
    -- A dark band under the text keeps it readable over the stage.
    local band = UI.UIObjects.Create("Band", canvasObject.transform)
    band:AddComponent(typeof(UI.Image)).color = Color(0.05, 0.06, 0.12, 0.85)
    local brt = band.transform
    brt.anchorMin = V2(0, 0)
    brt.anchorMax = V2(1, 0)
    brt.pivot = V2(0.5, 0)
    brt.sizeDelta = V2(0, 250)
    brt.anchoredPosition = V2(0, 20)
    local textObject = UI.DefaultControls.CreateText("Dice duel", canvasObject.transform)
    local rt = textObject.transform
    rt.anchorMin = V2(0, 0)
    rt.anchorMax = V2(1, 0)
    rt.pivot = V2(0.5, 0)
    rt.sizeDelta = V2(-40, 220)
    rt.anchoredPosition = V2(0, 30)
    local text = textObject:GetComponent(typeof(UI.Text))
    text.fontSize = 30
    text.color = Color(1, 0.95, 0.6, 1)
    M.text = text
end

-- A message to the host: the desktop host logs it (and answers from its reply table); the harness takes it
-- to the test server as the host would.
local function toHost(name, data)
    -- Sorted keys: the same message is the same text in every run, so recorded sessions compare line by line.
    local text = json.encode({ messageName = name, data = data == nil and json.null or data }, { sort_keys = true })
    M.platform:SendMessageToNative(text)
    M.socket:SendMsgToMessage(text)
end

local function roll()
    toHost("sendGameSocketMessage", { msg_type = ROLL, content = base64('{"action":"roll"}'), game_type = 300 })
end

local function int(v)
    return math.type(v) == "integer" and v or nil
end

-- Each kind of payload with the members it must carry; anything else is not shown.
local function wellShaped(msg)
    if msg.type == "start" then return type(msg.players) == "table" and int(msg.rounds) ~= nil end
    if msg.type == "turn" then return int(msg.user) ~= nil and int(msg.round) ~= nil end
    if msg.type == "roll" then return int(msg.user) and int(msg.round) and int(msg.value) and int(msg.total) and true end
    if msg.type == "result" then return int(msg.winner) ~= nil and type(msg.totals) == "table" end
    return false
end

local function onPayload(bytes)
    local ok, msg = pcall(json.decode, bytes)
    if not ok or type(msg) ~= "table" or type(msg.type) ~= "string" or not wellShaped(msg) then
        print("duel: a payload that is not a game message was ignored (" .. #bytes .. " bytes)")
        return
    end
    if msg.type == "start" then
        show(string.format("table created: %d players, %d rounds", #msg.players, msg.rounds))
    elseif msg.type == "turn" then
        show(string.format("round %d: %s to roll", msg.round, who(msg.user)))
        if msg.user == ME then Scheduler.Timeout(roll, 0.2) end
    elseif msg.type == "roll" then
        show(string.format("round %d: %s rolled %d (total %d)", msg.round, who(msg.user), msg.value, msg.total))
    elseif msg.type == "result" then
        local mine, theirs = int(msg.totals[tostring(ME)]) or 0, int(msg.totals[tostring(BOT)]) or 0
        local verdict = msg.winner == ME and "you win" or (msg.winner == 0 and "a draw" or "you lose")
        show(string.format("result: %s, %d to %d", verdict, mine, theirs))
        M.result = msg
        toHost("callNativeToast", { msg = "dice duel: " .. verdict })
    end
end

local function onMessage(text)
    local ok, msg = pcall(json.decode, text)
    if not ok then msg = nil end
    local kind = type(msg) == "table" and msg.method_name or nil
    print("duel: host message " .. tostring(kind))
end

-- Starts the duel when a test server is configured; returns the module, or nil when there is none.
function M.StartIfConfigured()
    if not FakeSocket.serverConfigured then return nil end
    M.lines = {}
    M.platform = CS.Zenlo.AndroidPlatform()
    M.socket = FakeSocket.Get()
    buildPanel()
    M.socket:SetConf(FakeSocket.defaultServerUrl, ROOM, tostring(ME), GAME, ME .. "," .. BOT, CONF, true)
    M.socket:Init(onPayload, onMessage)
    M.socket:InitGame()
    M.socket:SetSeat()
    M.socket:Start()
    toHost("gameReadyOk", { user_id = ME })
    toHost("startGame", nil)
    return M
end

return M
