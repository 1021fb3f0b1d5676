-- The player's profile: a modal dialog with the name, the id the host knows the player by and the duel record.
local Record = require("launcher.record")
local View = require("launcher.lobby.view")
local UI = CS.Zenlo.Engine.UI

local Profile = View:subclass("Profile")
Profile.prefabPath = "Lobby/Prefabs/Profile"

function Profile:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.id = self:Find("Id", typeof(UI.Text))
    self.stats = self:Find("Stats", typeof(UI.Text))
end

function Profile:OnOpened()
    local r = Record.Load()
    self.id.text = "id " .. tostring(self.context:Get("user") or "?")
    self.stats.text = string.format("Dice duels: %d played\n%d won · %d lost · %d drawn\nbest total %d", r.played, r.wins, r.losses, r.draws, r.best)
    print("lobby: profile opened (" .. Record.Summary(r) .. ")")
end

Profile.OnButtonClick = View.CloseOnClose

function Profile:OnClosed()
    print("lobby: profile closed")
end

return Profile
