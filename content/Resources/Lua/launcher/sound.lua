-- The launcher's sounds: one audio manager for the session, the music of the screen on show and the buttons' click.
local AudioManager = CS.Zenlo.AudioManager

local M = { click = "Common/Sounds/ui_click.wav", jingle = "Common/Sounds/jingle.wav", lobbyMusic = "Lobby/Sounds/lobby_theme.wav" }

function M.Start()
    local go = CS.Zenlo.Engine.GameObject("AudioManager")
    CS.Zenlo.Engine.EngineObject.DontDestroyOnLoad(go)
    M.manager = go:AddComponent(typeof(AudioManager))
    return M
end

-- Silences and removes the session's audio manager (a restart makes a new one).
function M.Stop()
    local manager = M.manager
    if manager and CS.Zenlo.Engine.EngineObject.IsAlive(manager) then
        manager:StopAll()
        manager:StopSoundEffect()
        CS.Zenlo.Engine.EngineObject.DestroyImmediate(manager.gameObject)
    end
    M.manager = nil
end

-- Music on the background channel; with a fade it cross-fades from what plays.
function M.Music(name, fade)
    local manager = AudioManager.GetInstance()
    if manager then manager:PlayBackground(name, 1, fade or 0) end
end

-- An effect on the effect channel.
function M.Effect(name)
    local manager = AudioManager.GetInstance()
    if manager then manager:Play(name, 1) end
end

function M.Click()
    local manager = AudioManager.GetInstance()
    if manager then manager:PlayOneShot(M.click, 1) end
end

return M
