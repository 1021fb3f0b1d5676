-- The lobby's home: a band of buttons at the top, the profile strip and the list of games. The back key here
-- asks before leaving.
local Sound = require("launcher.sound")
local View = require("launcher.lobby.view")
local Settings = require("launcher.lobby.settings")
local Friends = require("launcher.lobby.friends")
local Reward = require("launcher.lobby.reward")
local Shop = require("launcher.lobby.shop")
local Quit = require("launcher.lobby.quit")
local Rooms = require("launcher.lobby.rooms")
local Avatars = require("launcher.lobby.avatars")
local Profile = require("launcher.lobby.profile")
local Games = require("launcher.lobby.games")
local Record = require("launcher.record")
local UI = CS.Zenlo.Engine.UI

local Home = View:subclass("Home")
Home.prefabPath = "Lobby/Prefabs/Home"

function Home:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.title = self:Find("Band/Title", typeof(UI.Text))
    self.profile = self:Find("Profile/Label", typeof(UI.Text))
    self.rooms = Rooms.Attach(self)
    self.games = Games.Attach(self, function(name, options) Home.openGame(name, options) end)
end

function Home:OnOpened()
    -- Reset at every opening: the home keeps the back key to ask first.
    self.blockBackButton = true
    local core = self.context:Get("core")
    if core then self.title.text = "Zenlo lobby · core " .. tostring(core) end
    self.rooms:Opened()
    Home.instance = self
    self:Refresh()
    self:ShowGlints(true)
    print("lobby: home opened")
end

-- What may have changed while a game had the screen.
function Home:Refresh()
    self.profile.text = "You · " .. Record.Summary()
end

-- The glints over the title are drawn by a camera of their own over every view: they go with the home.
function Home:ShowGlints(shown)
    require("launcher.lobby.effects").ShowGlints(shown)
end

function Home:OnClosed()
    self:ShowGlints(false)
end

function Home:OnButtonClick(button)
    Sound.Click()
    local root, name = self.root, button.name
    print("lobby: " .. name .. " pressed")
    if name == "Settings" then
        root:OpenAsync(Settings)
    elseif name == "Friends" then
        root:OpenAsync(Friends)
    elseif name == "Gift" then
        -- A reward is celebrated with confetti from the button.
        require("launcher.lobby.effects").Confetti(button.transform)
        root:OpenAsync(Reward)
    elseif name == "Shop" then
        -- The home goes on the back stack; the shop's back (or the back key) brings it back.
        root:OpenAndPushAsync(Shop, Home)
    elseif name == "Avatars" then
        root:OpenAndPushAsync(Avatars, Home)
    elseif name == "Profile" then
        root:OpenAsync(Profile, nil, CS.Zenlo.UIContext.Get({ user = Home.user }))
    end
end

-- How a tapped game is opened (the launcher sets it) and the player's id the profile shows.
Home.openGame = function(name) print("lobby: no game opener for " .. name) end
Home.user = 111111

-- The rooms (under the L key) and the games share the table events; each list answers for its own table.
function Home:OnTableViewCellInit(tableView, cell, data)
    if self.games:Owns(tableView) then self.games:CellInit(cell, data) else self.rooms:CellInit(cell, data) end
end
function Home:OnTableViewSelected(tableView, data)
    if not self.games:Owns(tableView) then self.rooms:Selected(data) end
end
function Home:OnTableViewCellClick(tableView, cell, target, data)
    if self.games:Owns(tableView) then self.games:Clicked(data) end
end

-- The lists under the L key take the place of the games while shown.
function Home:ListsShown(shown)
    self.transform:Find("Games").gameObject:SetActive(not shown)
end

function Home:OnBackButtonPressed()
    print("lobby: leave asked")
    self.root:OpenAsync(Quit)
end

return Home
