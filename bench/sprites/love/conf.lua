-- Same window as the player's run in run.sh, unpaced.
function love.conf(t)
    t.window.width = 1280
    t.window.height = 720
    t.window.vsync = 0
    t.window.title = "sprites"
    t.modules.audio = false
    t.modules.sound = false
    t.modules.joystick = false
    t.modules.physics = false
end
