-- A friend's card: a dialog of the friends window's nested root, named by the opening's context.
local View = require("launcher.lobby.view")
local UI = CS.Zenlo.Engine.UI

local FriendCard = View:subclass("FriendCard")
FriendCard.prefabPath = "Lobby/Prefabs/FriendCard"

function FriendCard:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.label = self:Find("Name", typeof(UI.Text))
end

function FriendCard:OnOpened()
    local name = self.context:Get("name") or "?"
    self.label.text = name
    print("lobby: card of " .. name .. " opened")
end

FriendCard.OnButtonClick = View.CloseOnClose

function FriendCard:OnClosed()
    print("lobby: card closed")
end

return FriendCard
