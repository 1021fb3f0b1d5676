-- A launcher that loads the stage scene and leaves the show to the host: pair it with
--   --host-script content/Resources/Stage/StageShow.jsonl
-- It prints the stage's state every five seconds. The stage's bundle is part of the shared built-in content, which
-- preparing the built-in game makes loadable.
print("Zenlo stage host, core version " .. tostring(__CORE_VERSION))
CS.Zenlo.GameManager.PrepareAssets("DemoGame")
local show = require("launcher.stageshow")
CS.Zenlo.SceneHelper.LoadScene(show.scenePath, true, function()
    print("stage show: scene loaded, waiting for the host")
end)
CS.Zenlo.Scheduler.Interval(function()
    print(string.format("%s at %.1f s", show.Describe(), CS.Zenlo.Engine.Time.unscaledTime))
end, 5, true)
