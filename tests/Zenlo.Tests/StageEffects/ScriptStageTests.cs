/*
 * Runs Lua chunks through the inherited Run against components added to one stage root object. The
 * first chunk leaves the components in Lua globals that the later chunks use, so the order of the
 * calls matters. Working calls are checked by the string a chunk returns, failing ones by the
 * message that Error brings back.
 */
using Zenlo.Tests.Exports;

namespace Zenlo.Tests.StageEffects;

/// <summary>Scripts reach the stage cameras and effects; bad arguments end in Lua errors, not crashes.</summary>
public class ScriptStageTests : ScriptExportFixture
{
    [Fact]
    public void A_script_drives_the_stage_pieces_and_bad_input_raises_clear_errors()
    {
        // The component names are assigned without "local" so that they outlive this chunk; E and
        // root end with it.
        Run("""
            local E = CS.Zenlo.Engine
            local root = E.GameObject("stage root")
            cc = root:AddComponent(typeof(CS.Zenlo.CameraControl))
            le = root:AddComponent(typeof(CS.Zenlo.LowerEndControl))
            gfx = root:AddComponent(typeof(CS.Zenlo.GfxControl))
            fx = root:AddComponent(typeof(CS.Zenlo.EffectController))
            sw = root:AddComponent(typeof(CS.Zenlo.CameraSwitcher))
            """);
        // Assigning 9 raises no error and leaves the index at the 2 set by ChangeUserIndex.
        Assert.Equal("2", Run("cc:ChangeUserIndex(2) cc.UserIndex = 9 return tostring(cc.UserIndex)"));
        Assert.Equal("true", Run("le:TriggerLE() return le.IsLowerEnd"));
        Assert.Equal("true", Run("fx:Play() fx:Stop() fx.loop = true return fx.loop"));
        Assert.Equal("nil", Run("return cc:GetRandomCamTrack(CS.Zenlo.CamType.Gift)"));
        Assert.Equal("6", Run("return tostring(CS.Zenlo.CamTrackTool.GetEnumByIndex(CS.Zenlo.CamTrackTool.Style.Linear))"));
        Assert.Equal("true", Run("sw:StopAutoChange() return sw.preCameraIndex == -1"));
        Assert.Equal("true", Run("""
            local E = CS.Zenlo.Engine
            local hit = CS.Zenlo.PhysicsCustom.Raycast(E.Vector3(0, 0, 0), E.Vector3(0, 0, 0))
            return hit.collider == nil
            """));

        Assert.Contains("0 to 10", Error("cc:GetRandomCamTrack(99)"));
        Assert.Contains("weights", Error("cc:GetRandomWeightedIndex(nil)"));
        Assert.Contains("evt", Error("gfx:ChangeGfxByName(nil)"));
        Assert.Contains("destination", Error("sw:ChangePosition(nil, true)"));
        Assert.Contains("material", Error("gfx:SetMatAlpha(nil, 1)"));
        // Drops the globals so that Lua no longer holds the components once the test is over.
        Run("cc, le, gfx, fx, sw = nil, nil, nil, nil, nil");
    }

    /// <summary>
    /// pcall turns a raised error into a returned string. A chunk that succeeds gives 'no error',
    /// which makes the caller's Contains check fail.
    /// </summary>
    private static string Error(string chunk) => Run($"local ok, e = pcall(function() {chunk} end) return ok and 'no error' or tostring(e)");
}
