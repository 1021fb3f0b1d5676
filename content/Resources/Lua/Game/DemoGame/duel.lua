-- The demo game's dice duel, played against the test game server through the test-server harness (FakeSocket
-- plays the host's side). Two to four seats: the player and the server's bots. The server's messages are played
-- one after another at the pace of the die; the player's turn has a timer that rolls when it runs out. The
-- harness only logs failed polls and polls again, so the game watches for silence itself and gives up.
local json = require("rapidjson")
local View = require("Game.DemoGame.duelview")
local FakeSocket = CS.Zenlo.FakeSocket
local Scheduler = CS.Zenlo.Scheduler
local Input = CS.Zenlo.Engine.Input
local KeyCode = CS.Zenlo.Engine.KeyCode

local M = {
    turnSeconds = 10,
    rollSeconds = 0.8,
    -- Seconds without a word from the server, while waiting on it, before the game gives up (wall clock: the
    -- network keeps real time even when frames are stepped).
    silenceSeconds = 8,
}

local ROLL = 2
local GAME = "DiceDuel;300"
local ROOM, ME = "12345", 111111
local BOTS = { 222222, 333333, 444444 }
local CONF = '[{"field":"subType","value":102}]'
local SOUNDS = { roll = "Game/DemoGame/Sounds/dice_roll.wav", win = "Common/Sounds/jingle.wav", lose = "Game/DemoGame/Sounds/lose.wav" }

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

local function sound(name)
    local audio = CS.Zenlo.AudioManager.GetInstance()
    if audio then audio:Play(name, 1) end
end

-- The duel's last lines, printed and shown in the panel at the bottom.
local function show(line)
    print("duel: " .. line)
    M.lines[#M.lines + 1] = line
    if #M.lines > 5 then table.remove(M.lines, 1) end
    if M.view then M.view:Lines(M.lines) end
end

-- A message to the host: the desktop host logs it (and answers from its reply table); the harness takes it
-- to the test server as the host would.
local function toHost(name, data)
    -- Sorted keys: the same message is the same text in every run, so recorded sessions compare line by line.
    local text = json.encode({ messageName = name, data = data == nil and json.null or data }, { sort_keys = true })
    M.platform:SendMessageToNative(text)
    M.socket:SendMsgToMessage(text)
end

local function heard() M.lastHeard = os.time() end

local function endTurn()
    M.myTurn = false
    if M.turnTask then Scheduler.Remove(M.turnTask) end
    M.turnTask = nil
    if M.view then
        M.view:AllowRoll(false)
        M.view:Timer(nil)
    end
end

-- The player's roll: from the button, or by the timer when it runs out.
function M.Roll(byTimer)
    if not M.myTurn then return false end
    endTurn()
    if byTimer then show("time is up: rolled for you") else print("duel: you rolled the die") end
    heard()
    toHost("sendGameSocketMessage", { msg_type = ROLL, content = base64('{"action":"roll"}'), game_type = 300 })
    return true
end

local function startTurn()
    M.myTurn = true
    M.turnEnds = M.turnSeconds
    if M.view then
        M.view:AllowRoll(true)
        M.view:Timer(1)
    end
    local step = 0.1
    M.turnTask = Scheduler.Interval(function()
        M.turnEnds = M.turnEnds - step
        if M.view then M.view:Timer(M.turnEnds / M.turnSeconds) end
        if M.turnEnds <= 0 then M.Roll(true) end
    end, step)
end

local function int(v)
    return math.type(v) == "integer" and v or nil
end

-- Each kind of payload with the members it must carry; anything else is not shown.
local function wellShaped(msg)
    if msg.type == "start" then return type(msg.players) == "table" and int(msg.rounds) ~= nil end
    if msg.type == "turn" then return int(msg.user) ~= nil and int(msg.round) ~= nil end
    if msg.type == "roll" then return int(msg.user) and int(msg.round) and int(msg.value) and msg.value >= 1 and msg.value <= 6 and int(msg.total) and true end
    if msg.type == "result" then return int(msg.winner) ~= nil and type(msg.totals) == "table" end
    return false
end

local function finish(msg)
    local mine, best = int(msg.totals[tostring(ME)]) or 0, 0
    local lines = {}
    for _, user in ipairs(M.players or {}) do
        local total = int(msg.totals[tostring(user)]) or 0
        if user ~= ME and total > best then best = total end
        lines[#lines + 1] = string.format("%s: %d", user == ME and "You" or M.Nick(user), total)
    end
    local verdict = msg.winner == ME and "you win" or (msg.winner == 0 and "a draw" or "you lose")
    show(string.format("result: %s, %d to %d", verdict, mine, best))
    M.result = msg
    M.over = true
    toHost("callNativeToast", { msg = "dice duel: " .. verdict })
    if M.onResult then M.onResult(msg.winner == ME and "win" or (msg.winner == 0 and "draw" or "loss"), mine) end
    if M.view then
        local title = msg.winner == ME and "You win!" or (msg.winner == 0 and "A draw" or "You lose")
        M.view:Result(title, lines, msg.winner == ME)
    end
    sound(msg.winner == ME and SOUNDS.win or SOUNDS.lose)
end

-- Plays one message; a roll keeps the next one waiting until the die has landed.
local function play(msg)
    if msg.type == "start" then
        M.players, M.rounds = msg.players, msg.rounds
        show(string.format("table created: %d players, %d rounds", #msg.players, msg.rounds))
    elseif msg.type == "turn" then
        show(string.format("round %d: %s to roll", msg.round, who(msg.user)))
        if M.view then
            M.view:Round(msg.round, M.rounds or msg.round)
            M.view:Turn(msg.user)
            M.view:Who(msg.user == ME and "Your turn: roll the die!" or (M.Nick(msg.user) .. " is rolling…"))
        end
        if msg.user == ME then startTurn() end
    elseif msg.type == "roll" then
        show(string.format("round %d: %s rolled %d (total %d)", msg.round, who(msg.user), msg.value, msg.total))
        if M.view then
            M.busy = true
            sound(SOUNDS.roll)
            M.view:Roll(msg.value, M.rollSeconds, function()
                M.view:Total(msg.user, msg.total)
                M.busy = false
                M.Pump()
            end)
        end
    elseif msg.type == "result" then
        finish(msg)
    end
end

function M.Pump()
    while not M.busy and #M.queue > 0 do play(table.remove(M.queue, 1)) end
end

local function onPayload(bytes)
    heard()
    local ok, msg = pcall(json.decode, bytes)
    if not ok or type(msg) ~= "table" or type(msg.type) ~= "string" or not wellShaped(msg) then
        print("duel: a payload that is not a game message was ignored (" .. #bytes .. " bytes)")
        return
    end
    M.queue[#M.queue + 1] = msg
    M.Pump()
end

-- The host's seat message: the game seats (with their players) in order, and the voice seats beside them.
local function seatsFrom(data)
    local game, voice = data.seatItemsDataGame, data.seatItemsDataVoice
    if type(game) ~= "table" then return nil end
    local voiceOf = {}
    for _, v in ipairs(type(voice) == "table" and voice or {}) do
        local info = type(v) == "table" and v.user_info
        if type(info) == "table" and int(info.uid) and int(v.seat_id) then voiceOf[info.uid] = v.seat_id end
    end
    local seats = {}
    for _, s in ipairs(game) do
        local info = type(s) == "table" and s.user_info
        if type(info) == "table" and int(info.uid) then
            local nick = type(info.nick) == "string" and info.nick:sub(1, 16) or "?"
            M.nicks[info.uid] = nick
            local tags = { "seat " .. tostring(int(s.seat_id) or "?") }
            if voiceOf[info.uid] then tags[#tags + 1] = "mic " .. voiceOf[info.uid] end
            if s.is_host == true then tags[#tags + 1] = "host" end
            seats[#seats + 1] = { user = info.uid, name = info.uid == ME and "You" or nick, info = table.concat(tags, " · ") }
        end
    end
    return seats
end

function M.Nick(user) return M.nicks[user] or ("player " .. tostring(user)) end

local function onMessage(text)
    local ok, msg = pcall(json.decode, text)
    if not ok then msg = nil end
    local kind = type(msg) == "table" and msg.method_name or nil
    print("duel: host message " .. tostring(kind))
    if kind == "updateGameSeat" and type(msg.data) == "table" then
        local seats = seatsFrom(msg.data)
        if seats and M.view then M.view:SetSeats(seats) end
        if seats then print("duel: " .. #seats .. " seats") end
    end
end

-- Asks the server for a new table and waits for it.
local function begin()
    M.queue, M.busy, M.over, M.result, M.players = {}, false, false, nil, nil
    endTurn()
    if M.view then M.view:CloseResult() end
    heard()
    toHost("gameReadyOk", { user_id = ME })
    toHost("startGame", nil)
end

-- Watches for the server going quiet while the game waits on it, and for the back key.
local function watch()
    -- On release, as the back key is taken everywhere: the lobby coming back must not see it too.
    if Input.GetKeyUp(KeyCode.Escape) then
        M.Leave(nil)
        return
    end
    if M.over or M.myTurn or M.lost then return end
    if os.time() - M.lastHeard >= M.silenceSeconds then
        M.lost = true
        show("the game server is not answering")
        M.Leave("The game server stopped answering")
    end
end

-- Starts the duel when a test server is configured; returns the module, or nil when there is none.
-- options: seats (2 to 4), headless (no screen), onExit(reason) when the player leaves or the server is lost,
-- onResult(verdict, total) for each finished duel.
function M.StartIfConfigured(options)
    if not FakeSocket.serverConfigured then return nil end
    options = options or {}
    local seats = math.max(2, math.min(4, math.tointeger(options.seats) or 2))
    M.lines, M.nicks, M.lost, M.myTurn = {}, {}, false, false
    M.onExit, M.onResult = options.onExit, options.onResult
    M.platform = CS.Zenlo.AndroidPlatform()
    M.socket = FakeSocket.Get()
    M.view = View.New({ roll = function() M.Roll(false) end, again = function() M.Again() end, leave = function() M.Leave(nil) end })
    local users = { ME }
    for i = 1, seats - 1 do users[#users + 1] = BOTS[i] end
    M.socket:SetConf(FakeSocket.defaultServerUrl, ROOM, tostring(ME), GAME, table.concat(users, ","), CONF, true)
    M.socket:Init(onPayload, onMessage)
    M.socket:InitGame()
    M.socket:SetSeat()
    M.socket:Start()
    M.watchTask = Scheduler.Update(watch)
    begin()
    return M
end

function M.Again()
    if not M.over then return end
    show("play again")
    begin()
end

-- Leaves the table: the screen goes and the launcher gets the reason (nil when the player chose to leave).
function M.Leave(reason)
    local exit = M.onExit
    M.Stop()
    if exit then
        -- Next frame: the key that left must not reach the lobby as well.
        Scheduler.Timeout(function() exit(reason) end, 0.1)
    end
end

function M.Stop()
    endTurn()
    if M.watchTask then Scheduler.Remove(M.watchTask) end
    M.watchTask = nil
    if M.socket then M.socket:Stop() end
    if M.view then M.view:Destroy() end
    M.view, M.onExit, M.queue = nil, nil, {}
end

return M
