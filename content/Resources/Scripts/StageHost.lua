-- A launcher that loads the stage scene and leaves the show to the host: pair it with
--   --host-script content/Resources/Stage/StageShow.jsonl
-- The stage's bundle is part of the shared built-in content, which preparing the built-in game makes loadable.
print("Zenlo stage host, core version " .. tostring(__CORE_VERSION))
CS.Zenlo.GameManager.PrepareAssets("DemoGame")
CS.Zenlo.SceneHelper.LoadScene(require("launcher.stageshow").scenePath, true, function()
    print("stage show: scene loaded, waiting for the host")
end)
