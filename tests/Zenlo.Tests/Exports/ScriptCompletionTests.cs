/*
 * Checks that types and members resolve from Lua, mostly by asking for their Lua type instead of
 * calling them, and follows one asynchronous load across frames. The load handle is kept in a Lua
 * global between chunks.
 */
namespace Zenlo.Tests.Exports;

/// <summary>What scripts could not reach before: the pending load's fields, bundle and clip types, the tween engine, the collector.</summary>
public class ScriptCompletionTests : ScriptExportFixture
{
    [Fact]
    public void A_pending_load_shows_isDone_and_asset_to_the_script()
    {
        // No frame has been stepped since the load began, so it must still be pending.
        Assert.Equal("false", Run("""
            PENDING = CS.Zenlo.Assets.LoadAssetAsync('no/such/text', typeof(CS.Zenlo.Engine.TextAsset))
            return tostring(PENDING.isDone)
            """));
        Steps(8);
        // A load of a missing asset still finishes, with a nil asset. The global is emptied here
        // because Dispose clears only names registered through Global.
        Assert.Equal("true nil", Run("local p = PENDING PENDING = nil return tostring(p.isDone) .. ' ' .. tostring(p.asset)"));
    }

    /// <summary>
    /// An exported type shows up in Lua as a table and a static method as a function. Both Ease
    /// enumerations must give the same number.
    /// </summary>
    [Theory]
    [InlineData("return type(CS.Zenlo.Engine.AssetBundle.LoadFromFile)", "function")]
    [InlineData("return type(CS.Zenlo.Engine.AudioClip)", "table")]
    [InlineData("return type(CS.Zenlo.Engine.SkinnedMeshRenderer)", "table")]
    [InlineData("return type(CS.Zenlo.Engine.SkeletonDataAsset)", "table")]
    [InlineData("return type(CS.Zenlo.Engine.Tweening.TweenEngine.KillAll)", "function")]
    [InlineData("return tostring(CS.Zenlo.Engine.Tweening.Ease.QuadOut .. ' ' .. CS.Zenlo.Ease.QuadOut)", "6 6")]
    [InlineData("CS.Zenlo.GarbageCollector.Collect() return tostring(CS.Zenlo.GarbageCollector.totalMemory > 0)", "true")]
    [InlineData("return type(CS.Zenlo.FileHelper.GetFiles)", "function")]
    public void Types_the_scripts_were_promised_are_there(string chunk, string expected)
    {
        Assert.Equal(expected, Run(chunk));
    }
}
