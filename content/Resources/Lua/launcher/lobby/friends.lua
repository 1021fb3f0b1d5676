-- The friends window. Its nested view root "Cards" shows a friend's card over a colour mask; the back key
-- closes the card first, then the window.
local Sound = require("launcher.sound")
local View = require("launcher.lobby.view")
local FriendCard = require("launcher.lobby.friendcard")

local Friends = View:subclass("Friends")
Friends.prefabPath = "Lobby/Prefabs/Friends"

function Friends:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.cards = self:Find("Cards", typeof(CS.Zenlo.UIViewRoot))
end

function Friends:OnOpened()
    self.blockBackButton = true
    print("lobby: friends opened")
end

function Friends:OnButtonClick(button)
    Sound.Click()
    if button.name == "Done" then
        self.root:CloseAsync(Friends)
        return
    end
    self.cards:OpenAsync(FriendCard, nil, CS.Zenlo.UIContext.Get({ name = button.name }))
end

function Friends:OnBackButtonPressed()
    if self.cards:Exists(FriendCard) then
        self.cards:CloseAsync(FriendCard)
    else
        self.root:CloseAsync(Friends)
    end
end

function Friends:OnClosed()
    print("lobby: friends closed")
end

return Friends
