-- Asked by the last back key: leave the lobby (quit) or stay.
local Sound = require("launcher.sound")
local View = require("launcher.lobby.view")

local Quit = View:subclass("Quit")
Quit.prefabPath = "Lobby/Prefabs/Quit"

function Quit:OnCreated()
    self.component:GetComponents(self.transform, true)
end

function Quit:OnOpened()
    print("lobby: leave? (Leave / Stay)")
end

function Quit:OnButtonClick(button)
    Sound.Click()
    if button.name == "Yes" then
        print("lobby: leaving")
        CS.Zenlo.Engine.Application.Quit(0)
    else
        self.root:CloseAsync(Quit)
    end
end

function Quit:OnClosed()
    print("lobby: staying")
end

return Quit
