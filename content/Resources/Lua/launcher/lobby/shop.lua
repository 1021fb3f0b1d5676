-- The full-screen shop, opened over the home with the home pushed on the back stack.
local Sound = require("launcher.sound")
local View = require("launcher.lobby.view")

local Shop = View:subclass("Shop")
Shop.prefabPath = "Lobby/Prefabs/Shop"

function Shop:OnCreated()
    self.component:GetComponents(self.transform, true)
end

function Shop:OnOpened()
    print("lobby: shop opened")
end

function Shop:OnButtonClick(button)
    Sound.Click()
    if button.name == "Back" then self.root:CloseAndBackAsync(Shop) end
end

function Shop:OnClosed()
    print("lobby: shop closed")
end

return Shop
