-- The settings dialog: modal over the home, which the root's blur camera blurs meanwhile. Its switches and
-- sliders are the audio manager's music and sound settings, read when the dialog opens and written as they move.
local View = require("launcher.lobby.view")
local UI = CS.Zenlo.Engine.UI
local AudioManager = CS.Zenlo.AudioManager

local Settings = View:subclass("Settings")
Settings.prefabPath = "Lobby/Prefabs/Settings"

function Settings:OnCreated()
    self.component:GetComponents(self.transform, true)
    self.music = self:Find("Music", typeof(UI.Toggle))
    self.sound = self:Find("Sound", typeof(UI.Toggle))
    self.musicVolume = self:Find("MusicVolume", typeof(UI.Slider))
    self.soundVolume = self:Find("SoundVolume", typeof(UI.Slider))
end

function Settings:OnOpened()
    local audio = AudioManager.GetInstance()
    if audio then
        -- Shown as they are, without echoing back as changes.
        self.showing = true
        self.music.isOn = audio.Music
        self.sound.isOn = audio.Sound
        self.musicVolume.value = audio.MusicVolume
        self.soundVolume.value = audio.SoundVolume
        self.showing = false
    end
    print("lobby: settings opened")
end

function Settings:OnValueChanged(control, value)
    if self.showing then return end
    local audio = AudioManager.GetInstance()
    local name = control.gameObject.name
    if name == "Music" then
        if audio then audio.Music = value end
        print("lobby: music " .. (value and "on" or "off"))
    elseif name == "Sound" then
        if audio then audio.Sound = value end
        print("lobby: sound " .. (value and "on" or "off"))
    elseif name == "MusicVolume" then
        if audio then
            audio.MusicVolume = value
            audio:RestoreBackgroundVolume()
        end
        print(string.format("lobby: music volume %.2f", value))
    elseif name == "SoundVolume" then
        if audio then audio.SoundVolume = value end
        print(string.format("lobby: sound volume %.2f", value))
    end
end

Settings.OnButtonClick = View.CloseOnClose

function Settings:OnClosed()
    print("lobby: settings closed")
end

return Settings
