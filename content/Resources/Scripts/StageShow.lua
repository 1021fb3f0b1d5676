-- A launcher that plays only the stage show (no lobby, no demo game). Run with
--   dotnet run --project src/Zenlo.Player -- --no-demo --launcher content/Resources/Scripts/StageShow.lua
-- The stage's bundle is part of the shared built-in content, which preparing the built-in game makes loadable.
print("Zenlo stage show, core version " .. tostring(__CORE_VERSION))
CS.Zenlo.GameManager.PrepareAssets("DemoGame")
require("launcher.stageshow").Open()
