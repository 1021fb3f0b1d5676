/*
 * Runs one Lua chunk against a live stage: it sends JSON commands to the loader, then returns
 * table entries and enum values for comparison as text.
 */
namespace Zenlo.Tests.Stage;

/// <summary>Scripts reach the stage through the exported bindings.</summary>
public sealed class StageScriptTests : IDisposable
{
    private readonly StageFixture m_Stage = new();

    public void Dispose()
    {
        // The Lua globals are static, so the loader is taken out of them before its fixture goes.
        ZenloLua.G.Set<object?>("loader", null);
        m_Stage.Dispose();
    }

    [Fact]
    public void A_script_drives_the_stage_with_commands_and_reads_its_tables()
    {
        ZenloLua.G.Set("loader", m_Stage.loader);
        object?[] results = ZenloLua.Env.DoString("""
            loader:SendOrlaMsg('{"methodName":"InitStage"}')
            loader:SendOrlaMsg('{"methodName":"InitPlayers","param1":"3","param2":"1","param3":"p"}')
            local anim = CS.Zenlo.AnimationControl.Instance
            -- Arrays read like Lua sequences (from 1); GetValue still works, from 0 as in C#.
            return loader:IsInitedStage(), loader.usingPlayerGender[4], anim:GetAnimDataUsage(3),
                CS.Zenlo.DownAndUpState.At_Flat, CS.Zenlo.AnimationControl.State.Exit, loader.usingPlayerPrefabs:GetValue(3).name,
                loader.usingPlayerPrefabs[4].name, #loader.usingPlayerPrefabs == loader.usingPlayerPrefabs.Length
            """, "stage script");
        // Position 3 from InitPlayers is index 4 to Lua but 3 to GetValue, so both must name
        // boy_01.
        Assert.Equal(new[] { "True", "0", "0", "2", "4", "boy_01", "boy_01", "True" }, results.Select(r => r?.ToString()).ToArray());
    }
}
