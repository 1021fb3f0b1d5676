-- What the dice duel shows: the table's seats (from the host's seat message), the die (turned and punched by
-- tweens while it rolls), the turn timer, the roll button, the duel's last lines at the bottom and the result
-- dialog with confetti on a win.
local UIB = require("Game.DemoGame.ui")
local E = CS.Zenlo.Engine
local UI = CS.Zenlo.Engine.UI
local Z = CS.Zenlo
local Tween = Z.ZenloTween
local Color = E.Color

local View = {}
View.__index = View

local GOLD = Color(1, 0.95, 0.6, 1)
local SEAT = Color(0.12, 0.17, 0.3, 1)
local SEAT_TURN = Color(0.15, 0.55, 0.52, 1)
-- Which of the 3×3 pip places each face shows (row by row from the top-left).
local FACES = { { 5 }, { 1, 9 }, { 1, 5, 9 }, { 1, 3, 7, 9 }, { 1, 3, 5, 7, 9 }, { 1, 3, 4, 6, 7, 9 } }

function View.New(handlers)
    local self = setmetatable({ handlers = handlers, seats = {}, order = {} }, View)
    local go = UIB.Canvas("DuelScreen", 50)
    self.root = go
    UI.UIObjects.Stretch(UIB.Image(go, "Background", Color(0.04, 0.07, 0.1, 1), true).transform)

    local header = UIB.Place(UIB.Image(go, "Header", Color(0.08, 0.12, 0.2, 1)), { 0, 1 }, { 1, 1 }, { 0.5, 1 }, { 0, 110 }, { 0, 0 })
    local _, title = UIB.Label(header, "Title", "Dice duel", 40, Color(1, 1, 1, 1))
    self.title = title
    local _, round = UIB.Label(header, "Round", "", 26, GOLD, UI.TextAnchor.MiddleRight)
    round.transform.offsetMax = E.Vector2(-24, 0)
    self.round = round
    local back = UIB.Button(header, "Leave", "Back", Color(0.15, 0.75, 0.7, 1), function() handlers.leave() end)
    UIB.Place(back, { 0, 0.5 }, { 0, 0.5 }, { 0, 0.5 }, { 130, 64 }, { 20, 0 })

    self.seatRow = UIB.Place(UI.UIObjects.Create("Seats", go.transform), { 0.5, 1 }, { 0.5, 1 }, { 0.5, 1 }, { 680, 170 }, { 0, -130 })

    local die, dieImage = UIB.Image(go, "Die", Color(0.96, 0.96, 0.92, 1))
    UIB.Place(die, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { 200, 200 }, { 0, 120 })
    self.die, self.dieImage, self.pips = die, dieImage, {}
    for i = 1, 9 do
        local pip = UIB.Image(die, "Pip" .. i, Color(0.1, 0.1, 0.15, 1))
        local col, row = (i - 1) % 3, (i - 1) // 3
        UIB.Place(pip, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { 36, 36 }, { (col - 1) * 58, (1 - row) * 58 })
        self.pips[i] = pip
    end
    self:Face(6)
    local _, who = UIB.Label(go, "Who", "", 28, Color(1, 1, 1, 1))
    UIB.Place(who.gameObject, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { 640, 50 }, { 0, -20 })
    self.who = who

    local bar = UIB.Place(UIB.Image(go, "Timer", Color(0.15, 0.2, 0.3, 1)), { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { 400, 16 }, { 0, -70 })
    self.timerFill = UIB.Place(UIB.Image(bar, "Fill", GOLD), { 0, 0 }, { 1, 1 }, { 0, 0.5 }, { 0, 0 }, { 0, 0 })
    self.timerBar = bar
    bar:SetActive(false)

    local roll, rollButton, rollLabel = UIB.Button(go, "Roll", "Roll", Color(0.88, 0.54, 0.24, 1), function() handlers.roll() end)
    UIB.Place(roll, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { 280, 96 }, { 0, -160 })
    self.rollButton, self.rollLabel = rollButton, rollLabel
    self:AllowRoll(false)

    -- A dark band under the text keeps the lines readable.
    UIB.Place(UIB.Image(go, "Band", Color(0.05, 0.06, 0.12, 0.85)), { 0, 0 }, { 1, 0 }, { 0.5, 0 }, { 0, 250 }, { 0, 20 })
    local lines = UIB.Place(UI.UIObjects.Create("Lines", go.transform), { 0, 0 }, { 1, 0 }, { 0.5, 0 }, { -40, 220 }, { 0, 30 })
    local _, text = UIB.Label(lines, "Text", "Dice duel", 30, GOLD, UI.TextAnchor.UpperLeft)
    self.text = text
    return self
end

function View:Face(value)
    local shown = {}
    for _, i in ipairs(FACES[value] or FACES[1]) do shown[i] = true end
    for i, pip in ipairs(self.pips) do pip:SetActive(shown[i] == true) end
end

function View:Lines(lines) self.text.text = table.concat(lines, "\n") end
function View:Round(round, rounds) self.round.text = string.format("Round %d / %d", round, rounds) end
function View:Who(text) self.who.text = text end

function View:AllowRoll(allowed)
    self.rollButton.interactable = allowed
    self.rollLabel.text = allowed and "Roll" or "…"
end

-- Seats: a card per game seat with the player's nick, seat and voice seat numbers, host badge and total.
function View:SetSeats(seats)
    for _, card in pairs(self.seats) do E.EngineObject.Destroy(card.go) end
    self.seats, self.order = {}, {}
    local n = #seats
    local width = math.min(160, (680 - (n - 1) * 10) / math.max(n, 1))
    for i, seat in ipairs(seats) do
        local go, image = UIB.Image(self.seatRow, "Seat" .. i, SEAT)
        UIB.Place(go, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { width, 160 }, { (i - (n + 1) / 2) * (width + 10), 0 })
        local _, name = UIB.Label(go, "Name", seat.name, 26)
        UIB.Place(name.gameObject, { 0, 1 }, { 1, 1 }, { 0.5, 1 }, { -8, 40 }, { 0, -8 })
        local _, info = UIB.Label(go, "Info", seat.info, 18, Color(0.66, 0.71, 0.78, 1))
        UIB.Place(info.gameObject, { 0, 1 }, { 1, 1 }, { 0.5, 1 }, { -8, 30 }, { 0, -48 })
        local _, total = UIB.Label(go, "Total", "0", 44, GOLD)
        UIB.Place(total.gameObject, { 0, 0 }, { 1, 0 }, { 0.5, 0 }, { 0, 70 }, { 0, 6 })
        self.seats[seat.user] = { go = go, image = image, total = total }
        self.order[i] = seat.user
    end
end

function View:Turn(user)
    for id, card in pairs(self.seats) do card.image.color = id == user and SEAT_TURN or SEAT end
end

function View:Total(user, total)
    local card = self.seats[user]
    if not card then return end
    card.total.text = tostring(total)
    Tween.Kill(card.total.transform)
    card.total.transform.localScale = E.Vector3(1, 1, 1)
    card.total.transform:DOPunchScale(E.Vector3(0.5, 0.5, 0.5), 0.35)
end

-- The die tumbles (a turn and a punch) showing random faces, then lands on value; done runs once it has.
function View:Roll(value, seconds, done)
    local t = self.die.transform
    Tween.Kill(t)
    t.localEulerAngles = E.Vector3(0, 0, 0)
    t.localScale = E.Vector3(1, 1, 1)
    Tween.DOLocalRotate(t, 0, 0, 720, seconds, Z.RotateMode.FastBeyond360):SetEase(Z.Ease.CubicOut)
    t:DOPunchScale(E.Vector3(0.25, 0.25, 0.25), seconds)
    self.flipTask = Z.Scheduler.Interval(function() self:Face(math.random(1, 6)) end, 0.07, math.max(1, math.floor(seconds / 0.07) - 1))
    self.landTask = Z.Scheduler.Timeout(function()
        self:Face(value)
        done()
    end, seconds)
end

function View:Timer(fraction)
    self.timerBar:SetActive(fraction ~= nil)
    if fraction then self.timerFill.transform.anchorMax = E.Vector2(math.max(0, math.min(1, fraction)), 1) end
end

local function text(path)
    local asset = E.Resources.Load(path, typeof(E.TextAsset))
    return asset and asset.text or nil
end

-- Confetti from a point of the screen (a one-shot emitter that removes itself).
function View:Confetti(target)
    local description = text("Effects/Confetti")
    if not description then return end
    local config = Z.PexConfig.ParsePexConfig(description)
    config.texture = Z.Particle2DTexture.LoadFromResources(description, "Effects")
    local burst = UI.UIObjects.Create("Confetti", target.transform)
    UIB.Place(burst, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0, 0 }, { 0, 0 })
    local emitter = burst:AddComponent(typeof(Z.Particle2DUGUI))
    emitter.autoRemove = true
    emitter.configValues = config
    print("duel: confetti")
end

-- The result: verdict, every total, and the choice to play again or go back.
function View:Result(verdict, lines, won)
    self:CloseResult()
    local dialog = UIB.Image(self.root, "Result", Color(0.91, 0.93, 0.96, 1), true)
    UIB.Place(dialog, { 0.5, 0.5 }, { 0.5, 0.5 }, { 0.5, 0.5 }, { 560, 440 }, { 0, -150 })
    local _, title = UIB.Label(dialog, "Verdict", verdict, 48, Color(0.1, 0.14, 0.2, 1))
    UIB.Place(title.gameObject, { 0, 1 }, { 1, 1 }, { 0.5, 1 }, { 0, 80 }, { 0, -20 })
    local _, totals = UIB.Label(dialog, "Totals", table.concat(lines, "\n"), 26, Color(0.2, 0.25, 0.35, 1))
    UIB.Place(totals.gameObject, { 0, 0.5 }, { 1, 0.5 }, { 0.5, 0.5 }, { -40, 170 }, { 0, 10 })
    local again = UIB.Button(dialog, "PlayAgain", "Play again", Color(0.88, 0.54, 0.24, 1), function() self.handlers.again() end)
    UIB.Place(again, { 0.5, 0 }, { 0.5, 0 }, { 0.5, 0 }, { 230, 80 }, { -125, 30 })
    local lobby = UIB.Button(dialog, "Lobby", "Lobby", Color(0.15, 0.75, 0.7, 1), function() self.handlers.leave() end)
    UIB.Place(lobby, { 0.5, 0 }, { 0.5, 0 }, { 0.5, 0 }, { 230, 80 }, { 125, 30 })
    dialog.transform.localScale = E.Vector3(0.6, 0.6, 0.6)
    Tween.DOScale(dialog.transform, 1, 0.3):SetEase(Z.Ease.BackOut)
    self.result = dialog
    if won then
        self:Confetti(title.gameObject)
        Z.Scheduler.Timeout(function() if self.result == dialog then self:Confetti(dialog) end end, 0.4)
    end
end

function View:CloseResult()
    if self.result and E.EngineObject.IsAlive(self.result) then E.EngineObject.Destroy(self.result) end
    self.result = nil
end

function View:Destroy()
    if self.flipTask then Z.Scheduler.Remove(self.flipTask) end
    if self.landTask then Z.Scheduler.Remove(self.landTask) end
    if self.die and E.EngineObject.IsAlive(self.die) then Tween.Kill(self.die.transform) end
    for _, card in pairs(self.seats) do
        if E.EngineObject.IsAlive(card.go) then Tween.Kill(card.total.transform) end
    end
    if self.root and E.EngineObject.IsAlive(self.root) then E.EngineObject.Destroy(self.root) end
    self.root = nil
end

return View
