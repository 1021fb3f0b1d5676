-- The lobby's home: a band of buttons under the header. The back key here asks before leaving.
local View = require("launcher.lobby.view")
local Settings = require("launcher.lobby.settings")
local Friends = require("launcher.lobby.friends")
local Reward = require("launcher.lobby.reward")
local Shop = require("launcher.lobby.shop")
local Quit = require("launcher.lobby.quit")
local Avatars = require("launcher.lobby.avatars")
local UI = CS.Zenlo.Engine.UI

local Home = View:subclass("Home")
Home.prefabPath = "Lobby/Prefabs/Home"

function Home:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.title = self:Find("Title", typeof(UI.Text))
end

function Home:OnOpened()
    -- Reset at every opening: the home keeps the back key to ask first.
    self.blockBackButton = true
    local core = self.context:Get("core")
    if core then self.title.text = "Zenlo lobby · core " .. tostring(core) end
    print("lobby: home opened")
end

function Home:OnButtonClick(button)
    local root, name = self.root, button.name
    print("lobby: " .. name .. " pressed")
    if name == "Settings" then
        root:OpenAsync(Settings)
    elseif name == "Friends" then
        root:OpenAsync(Friends)
    elseif name == "Gift" then
        root:OpenAsync(Reward)
    elseif name == "Shop" then
        -- The home goes on the back stack; the shop's back (or the back key) brings it back.
        root:OpenAndPushAsync(Shop, Home)
    elseif name == "Avatars" then
        root:OpenAndPushAsync(Avatars, Home)
    end
end

function Home:OnBackButtonPressed()
    print("lobby: leave asked")
    self.root:OpenAsync(Quit)
end

return Home
