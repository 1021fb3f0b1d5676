/*
 * Feeds JSON held in memory to AnimationClipFile and AnimatorControllerFile, and checks either the
 * objects they build or the ContentFormatException they throw. The clip test also writes its clip
 * out and reads it back, which ties Write to Read. The second argument of Read is a file name to
 * report, and no such file has to exist.
 */
using System.Text;
using Xunit;

namespace Zenlo.Engine.Tests.Animation;

public sealed class AnimationFileTests
{
    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    [Fact]
    public void ClipWithSampledVectorsAndEventsRoundTrips()
    {
        const string json = """
        { "format": "zenlo.clip", "name": "Wave", "wrapMode": "Loop", "frameRate": 30,
          "curves": [
            { "path": "Hips", "property": "localRotation", "times": [0, 1], "values": [[0, 0, 0, 1], [0, 0.7071068, 0, 0.7071068]] },
            { "path": "", "type": "SkinnedMeshRenderer", "property": "blendShape.Smile", "keys": [[0, 0], [0.5, 100, 0, 0], [1, 0]] },
            { "path": "Hips", "property": "localPosition.y", "times": [0, 1], "values": [0, 2], "interpolation": "step" }
          ],
          "events": [ { "time": 0.5, "function": "OnStep", "int": 3 } ] }
        """;
        AnimationClip clip = AnimationClipFile.Read(Utf8(json), "Wave.anim");
        // The rotation is split into one curve for each of its four numbers; with the blend shape
        // and the y position that makes six.
        Assert.Equal(6, clip.GetCurveBindings().Length);
        Assert.True(clip.isLooping);
        Assert.Equal(1f, clip.length);
        AnimationClip back = AnimationClipFile.Read(Utf8(AnimationClipFile.Write(clip)), "back.anim");
        // The clips are compared by sampled values, not by keys. At 0.99 the stepped position must
        // still be 0, whereas a step that came back as a straight line would give 1.98.
        foreach (CurveBinding b in clip.GetCurveBindings())
            foreach (float t in new[] { 0f, 0.25f, 0.5f, 0.99f })
                Assert.Equal(clip.GetCurve(b)!.Evaluate(t), back.GetCurve(b)!.Evaluate(t), 4);
        Assert.Equal(3, back.events.Single().intParameter);
    }

    /// <summary>
    /// Each row holds one mistake and a piece of the message it must cause: two times with one
    /// value, decreasing times, or two numbers where a rotation takes four. The last row shows that
    /// a misspelt key is refused, not ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "curves": [ { "property": "localPosition.x", "times": [0, 1], "values": [1] } ] }""", "one value per time")]
    [InlineData("""{ "curves": [ { "property": "localPosition.x", "times": [1, 0], "values": [1, 2] } ] }""", "times must increase")]
    [InlineData("""{ "curves": [ { "type": "Nope", "property": "x", "keys": [[0, 1]] } ] }""", "unknown component type 'Nope'")]
    [InlineData("""{ "curves": [ { "property": "localRotation", "times": [0], "values": [[0, 1]] } ] }""", "takes 4 numbers")]
    [InlineData("""{ "events": [ { "function": "F" } ] }""", "needs a time")]
    [InlineData("""{ "curvs": [] }""", "unknown key")]
    public void BrokenClipsFailNamingFileAndPlace(string json, string reason)
    {
        var e = Assert.Throws<ContentFormatException>(() => AnimationClipFile.Read(Utf8(json), "Bad.anim"));
        Assert.Contains(reason, e.Message);
        // The message must carry the name passed to Read, so that an author can find the broken
        // file.
        Assert.Contains("Bad.anim", e.Message);
    }

    [Fact]
    public void ControllerFileReadsLayersStatesTriggersAndExitTimes()
    {
        const string json = """
        { "format": "zenlo.controller", "name": "Avatar",
          "parameters": [ { "name": "Gift", "type": "Trigger" }, { "name": "Speed", "type": "Float", "default": 1.5 } ],
          "layers": [
            { "name": "Base", "defaultState": "Idle",
              "states": [ { "name": "Idle", "speedParameter": "Speed" }, { "name": "Gift", "loop": false } ],
              "transitions": [ { "from": "*", "to": "Gift", "trigger": "Gift", "duration": 0.2 }, { "from": "Gift", "to": "Idle", "exitTime": 1 } ] },
            { "name": "Face", "weight": 0.5, "blending": "Additive", "states": [ { "name": "Blink" } ] } ] }
        """;
        AnimatorController c = AnimatorControllerFile.Read(Utf8(json), "Avatar.controller");
        Assert.Equal(new[] { "Base", "Face" }, c.layers.Select(l => l.name));
        Assert.Equal(1.5f, c.parameters[1].defaultFloat);
        // Transitions keep their order in the file, so index 0 is the one written with "from":
        // "*".
        AnimatorStateTransition any = c.layers[0].transitions[0];
        // The "*" is turned into the isAnyState flag, and "trigger" becomes a condition on the
        // parameter of that name.
        Assert.True(any.isAnyState);
        Assert.Equal("Gift", any.conditions.Single().parameter);
        // Giving an "exitTime" is enough to set hasExitTime; the file has no separate switch for
        // it.
        Assert.True(c.layers[0].transitions[1].hasExitTime);
        Assert.Equal(AnimatorLayerBlendingMode.Additive, c.layers[1].blendingMode);
    }

    /// <summary>
    /// The 'T' row fails because its trigger is not declared under "parameters". The last row has
    /// neither a trigger nor an exit time, so nothing would hold its transition back and it would
    /// fire every frame.
    /// </summary>
    [Theory]
    [InlineData("""{ "layers": [ { "name": "B", "states": [ { "name": "A" } ], "transitions": [ { "from": "A", "to": "Z", "exitTime": 1 } ] } ] }""", "'Z'")]
    [InlineData("""{ "layers": [ { "name": "B", "states": [ { "name": "A" } ], "transitions": [ { "to": "A", "trigger": "T" } ] } ] }""", "parameter 'T'")]
    [InlineData("""{ "layers": [ { "name": "B", "states": [ { "name": "A" }, { "name": "A" } ] } ] }""", "defined twice")]
    [InlineData("""{ "layers": [ { "name": "B", "defaultState": "Q", "states": [ { "name": "A" } ] } ] }""", "default state 'Q'")]
    [InlineData("""{ "layers": [] }""", "at least one layer")]
    [InlineData("""{ "layers": [ { "name": "B", "states": [ { "name": "A" } ], "transitions": [ { "from": "A", "to": "A" } ] } ] }""", "every frame")]
    public void UnplayableControllersAreRefusedWithTheProblem(string json, string reason)
    {
        var e = Assert.Throws<ContentFormatException>(() => AnimatorControllerFile.Read(Utf8(json), "Bad.controller"));
        Assert.Contains(reason, e.Message);
    }
}
