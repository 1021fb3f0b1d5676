-- The home's list of games: a table view whose few cell objects are recycled as the list scrolls. A tap on a
-- game opens it through the launcher; the stage show is an optional module and says so when it is missing.
local Toast = require("launcher.toast")
local UI = CS.Zenlo.Engine.UI
local Color = CS.Zenlo.Engine.Color

local Games = {}
Games.__index = Games

-- What the list shows; "duel" entries open the demo game with that many seats.
Games.entries = {
    { kind = "duel", seats = 2, name = "Dice duel", note = "You and a bot · 3 rounds", color = Color(0.88, 0.54, 0.24, 1) },
    { kind = "duel", seats = 3, name = "Dice duel · 3 seats", note = "You and two bots", color = Color(0.85, 0.35, 0.45, 1) },
    { kind = "duel", seats = 4, name = "Dice duel · 4 seats", note = "A full table", color = Color(0.55, 0.4, 0.85, 1) },
    { kind = "stage", name = "Stage show", note = "Avatars on the 3D stage", color = Color(0.15, 0.75, 0.7, 1) },
}
for _, name in ipairs({ "Word chain", "Lucky wheel", "Draw & guess", "Karaoke", "Werewolf", "Ludo", "Dominoes", "Trivia night" }) do
    Games.entries[#Games.entries + 1] = { kind = "soon", name = name, note = "Coming soon", color = Color(0.35, 0.4, 0.5, 1) }
end

function Games.Attach(view, opener)
    local self = setmetatable({ view = view, open = opener, cells = 0, seen = {} }, Games)
    self.table = view:Find("Games", typeof(CS.Zenlo.UITableView))
    for i, entry in ipairs(Games.entries) do
        entry.index = i
        self.table:AddData(entry)
    end
    return self
end

function Games:Owns(tableView) return tableView == self.table end

function Games:CellInit(cell, entry)
    local t = cell.transform
    t:Find("Name"):GetComponent(typeof(UI.Text)).text = entry.name
    t:Find("Note"):GetComponent(typeof(UI.Text)).text = entry.note
    t:Find("Icon"):GetComponent(typeof(UI.Image)).color = entry.color
    t:Find("Icon/Letter"):GetComponent(typeof(UI.Text)).text = entry.name:sub(1, 1)
    if not self.seen[cell] then
        self.seen[cell] = true
        self.cells = self.cells + 1
        print(string.format("games: cell object %d made for '%s'", self.cells, entry.name))
    end
end

-- The stage show comes from another module; without it the entry says so instead of failing.
function Games.OpenStageShow()
    local ok, show = pcall(require, "launcher.stageshow")
    if ok and type(show) == "table" and type(show.Open) == "function" then
        local opened, err = pcall(show.Open)
        if opened then return true end
        print("games: the stage show failed: " .. tostring(err))
        Toast.Show("The stage show could not start")
        return false
    end
    print("games: no stage show module")
    Toast.Show("The stage show is not installed")
    return false
end

function Games:Clicked(entry)
    print("games: " .. entry.name .. " tapped")
    if entry.kind == "duel" then
        self.open("DemoGame", { seats = entry.seats })
    elseif entry.kind == "stage" then
        Games.OpenStageShow()
    else
        Toast.Show(entry.name .. " is coming soon")
    end
end

return Games
