-- A popup that closes itself after a moment (or at a click outside it, which then reaches what lies under it).
local View = require("launcher.lobby.view")
local Sound = require("launcher.sound")

local Reward = View:subclass("Reward")
Reward.prefabPath = "Lobby/Prefabs/Reward"
Reward.showSeconds = 1.5

function Reward:OnOpened()
    print("lobby: reward shown")
    Sound.Effect(Sound.jingle)
    -- The view's own tasks end when it closes, so a click that closed it first leaves nothing behind.
    self.component.scheduler:Timeout(function() self.root:CloseAsync(Reward) end, Reward.showSeconds)
end

function Reward:OnClosed()
    print("lobby: reward closed")
end

return Reward
