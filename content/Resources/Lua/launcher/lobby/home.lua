-- The lobby's home: a band of buttons under the header. The back key here asks before leaving.
local Sound = require("launcher.sound")
local View = require("launcher.lobby.view")
local Settings = require("launcher.lobby.settings")
local Friends = require("launcher.lobby.friends")
local Reward = require("launcher.lobby.reward")
local Shop = require("launcher.lobby.shop")
local Quit = require("launcher.lobby.quit")
local Rooms = require("launcher.lobby.rooms")
local Avatars = require("launcher.lobby.avatars")
local UI = CS.Zenlo.Engine.UI

local Home = View:subclass("Home")
Home.prefabPath = "Lobby/Prefabs/Home"

function Home:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.title = self:Find("Title", typeof(UI.Text))
    self.rooms = Rooms.Attach(self)
end

function Home:OnOpened()
    -- Reset at every opening: the home keeps the back key to ask first.
    self.blockBackButton = true
    local core = self.context:Get("core")
    if core then self.title.text = "Zenlo lobby · core " .. tostring(core) end
    self.rooms:Opened()
    self:ShowGlints(true)
    print("lobby: home opened")
end

-- The glints over the title are drawn by a camera of their own over every view: they go with the home.
function Home:ShowGlints(shown)
    local glints = require("launcher.lobby.effects").glints
    if glints and CS.Zenlo.Engine.EngineObject.IsAlive(glints) then glints.gameObject:SetActive(shown) end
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
    end
end

function Home:OnTableViewCellInit(tableView, cell, data) self.rooms:CellInit(cell, data) end
function Home:OnTableViewSelected(tableView, data) self.rooms:Selected(data) end

function Home:OnBackButtonPressed()
    print("lobby: leave asked")
    self.root:OpenAsync(Quit)
end

return Home
