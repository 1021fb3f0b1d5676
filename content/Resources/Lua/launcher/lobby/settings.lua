-- The settings dialog: modal over the home, which the root's blur camera blurs meanwhile.
local Sound = require("launcher.sound")
local View = require("launcher.lobby.view")

local Settings = View:subclass("Settings")
Settings.prefabPath = "Lobby/Prefabs/Settings"

function Settings:OnCreated()
    self.component:GetComponents(self.transform, true)
end

function Settings:OnOpened()
    print("lobby: settings opened")
end

function Settings:OnValueChanged(control, on)
    print("lobby: sound " .. (on and "on" or "off"))
end

function Settings:OnButtonClick(button)
    Sound.Click()
    if button.name == "Close" then self.root:CloseAsync(Settings) end
end

function Settings:OnClosed()
    print("lobby: settings closed")
end

return Settings
