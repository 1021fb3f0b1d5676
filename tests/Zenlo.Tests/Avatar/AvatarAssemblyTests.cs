/*
 * Tests how avatars are put together: bones collected by name, parts rebound to one skeleton,
 * rules that mute parts, life cycle callbacks, and assembly from a template. Skeleton builds a
 * small bone tree, and Part builds a mesh object whose bones are separate objects with the same
 * names, so a correct binding can come only from the names. In the direct tests a skeleton is set
 * and parts are added first, and ApplyChange then does the binding. Log messages are kept as
 * "type: message", because missing bones and arguments are reported there and not thrown.
 */
using QVFramework;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Tests.Avatar;

public sealed class AvatarAssemblyTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Log = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the very delegate that was added; a second,
    /// identical lambda would not match it.
    /// </summary>
    private readonly LogMessageHandler m_Handler;

    public AvatarAssemblyTests()
    {
        m_Handler = (m, _, t) => m_Log.Add(t + ": " + m);
        Log.messageReceived += m_Handler;
    }

    public void Dispose()
    {
        Log.messageReceived -= m_Handler;
        m_Host.Dispose();
    }

    /// <summary>Hips / Spine / Head; Hips / Spine / Hand, with a second "Head" under Hand to collide.</summary>
    private static Transform Skeleton(bool duplicate = false)
    {
        Transform hips = new GameObject("Hips").transform;
        Transform spine = Child(hips, "Spine");
        Child(spine, "Head");
        Transform hand = Child(spine, "Hand");
        if (duplicate) Child(hand, "Head");
        return hips;
    }

    private static Transform Child(Transform parent, string name)
    {
        Transform t = new GameObject(name).transform;
        t.SetParent(parent, false);
        return t;
    }

    /// <summary>A part object with one skinned mesh bound to its own copy of the named bones.</summary>
    private static GameObject Part(string name, params string[] bones)
    {
        var go = new GameObject(name);
        var smr = go.AddComponent<SkinnedMeshRenderer>();
        // These bones are fresh objects outside any skeleton, so a reference check after binding
        // shows whether they were replaced.
        smr.bones = bones.Select(b => new GameObject(b).transform).ToArray<Transform?>();
        return go;
    }

    /// <summary>
    /// The two Head bones differ by parent, which tells the winner: overriding keeps the later one
    /// under Hand, and the other two strategies keep the first one under Spine. Of the three, the
    /// last alone logs an error.
    /// </summary>
    [Theory]
    [InlineData(AvatarUtils.FlattenStrategy.OverrideWhileSameBone, "Hand", 0)]
    [InlineData(AvatarUtils.FlattenStrategy.DoNothingWhileSameBone, "Spine", 0)]
    [InlineData(AvatarUtils.FlattenStrategy.LogErrorWhileSameBone, "Spine", 1)]
    public void DuplicateBoneNamesFollowTheStrategy(AvatarUtils.FlattenStrategy strategy, string parentOfHead, int errors)
    {
        var map = new Dictionary<string, Transform>();
        AvatarUtils.Flatten(Skeleton(duplicate: true), map, strategy);
        Assert.Equal(parentOfHead, map["Head"].parent!.name);
        Assert.Equal(errors, m_Log.Count(l => l.Contains("Duplicate bone name found! bone=Head")));
    }

    /// <summary>
    /// Assert.Throws wants exactly ArgumentException, so a strategy that threw a subclass of it
    /// would fail here.
    /// </summary>
    [Theory]
    [InlineData(AvatarUtils.FlattenStrategy.DoNotCheck)]
    [InlineData(AvatarUtils.FlattenStrategy.ThrowExceptionWhileSameBone)]
    public void StrictStrategiesFailOnDuplicates(AvatarUtils.FlattenStrategy strategy)
        => Assert.Throws<ArgumentException>(() => AvatarUtils.Flatten(Skeleton(duplicate: true), new Dictionary<string, Transform>(), strategy));

    [Fact]
    public void UnknownStrategyFailsWithItsValue()
    {
        // The skeleton has no duplicate names, so the exception comes from the unknown value
        // itself and not from a name clash.
        var e = Assert.Throws<ArgumentException>(() => AvatarUtils.Flatten(Skeleton(), new(), (AvatarUtils.FlattenStrategy)9));
        Assert.Contains("Unsupported FlattenStrategy `9`", e.Message);
    }

    [Fact]
    public void PartsRebindToTheSkeletonByNameOnceAndMissingBonesAreLogged()
    {
        Transform root = Skeleton();
        var avatar = new BasicAvatarBuilder<int>().SetName("Hero").Build();
        Assert.Equal("Hero", avatar.GetGameObject().name);
        avatar.SetSkeleton(new BasicSkeleton(root));
        // Tail is not in the skeleton. Its place in the bone array becomes null and is logged,
        // while Hips and Spine are still bound at their own positions.
        GameObject body = Part("Body", "Hips", "Spine", "Tail");
        var part = new SkinnedMeshRendererPart<int>(7, body);
        avatar.AddPart(0, part);
        avatar.ApplyChange();
        Transform?[] bound = body.GetComponent<SkinnedMeshRenderer>()!.bones;
        Assert.Same(root, bound[0]);
        Assert.Same(root.Find("Spine"), bound[1]);
        Assert.Null(bound[2]);
        Assert.Contains(m_Log, l => l == "Log: Can not found bone Tail");
        // Clearing the bones by hand is the probe: had the second ApplyChange bound the part
        // again, index 0 would hold the root and not null.
        body.GetComponent<SkinnedMeshRenderer>()!.bones = new Transform?[3];
        avatar.ApplyChange(); // clean: nothing applied again
        Assert.Null(body.GetComponent<SkinnedMeshRenderer>()!.bones[0]);
    }

    [Fact]
    public void UnnamedAvatarsAreNumberedAndShareTheLatestId()
    {
        var a = new BasicAvatar<int>();
        var b = new BasicAvatar<int>();
        // The counter is shared by avatars and may have moved already, so the test takes the first
        // number from the name and compares relative to it.
        int first = int.Parse(a.GetGameObject().name["Avatar#".Length..]);
        Assert.Equal("Avatar#" + (first + 1), b.GetGameObject().name);
        // The first avatar reports the second one's number, so GetAvatarId cannot be used to tell
        // avatars apart.
        Assert.Equal(first + 1, a.GetAvatarId());
        Assert.Equal(first + 1, b.GetAvatarId());
    }

    [Fact]
    public void RulesMutePartsAndTheLifeCycleHearsEachRemovalBeforeTheAddition()
    {
        var events = new List<string>();
        var life = new DelegateLifeCycle<int>()
            .AddOnAddPartHandler((_, p) => events.Add("add " + p.Config))
            .AddOnRemovePartHandler((_, p) => events.Add("remove " + p.Config))
            .AddOnChangeSkeletonHandler((_, o, n) => events.Add($"skeleton {o is null} {n is null}"));
        // Part 1 mutes parts 2 and 3. Adding it last must therefore report both removals before
        // its own addition. The parts have no game object, as slot and Config are enough for this.
        var avatar = new Avatar<int>(new BasicAvatar<int>(), new BasicAvatarRule<int>().AddMute(1, new[] { 2, 3 }), life);
        avatar.SetSkeleton(new BasicSkeleton(Skeleton()));
        avatar.AddPart(2, new SkinnedMeshRendererPart<int>(20, null));
        avatar.AddPart(3, new SkinnedMeshRendererPart<int>(30, null));
        avatar.AddPart(1, new SkinnedMeshRendererPart<int>(10, null));
        Assert.Equal(new[] { "skeleton True False", "add 20", "add 30", "remove 20", "remove 30", "add 10" }, events);
        Assert.Null(avatar.GetPart(2));
        // A second AddMute for the same part throws, so its whole list has to be given in one
        // call.
        Assert.Throws<ArgumentException>(() => new BasicAvatarRule<int>().AddMute(1, new[] { 2 }).AddMute(1, new[] { 3 }));
    }

    [Fact]
    public void AttachedPartsHangUnderTheirBone()
    {
        var avatar = new BasicAvatar<int>();
        avatar.SetSkeleton(new BasicSkeleton(Skeleton()));
        var hat = new GameObject("Hat");
        // The hat has no skinned mesh, so it is placed by parenting: ApplyChange looks up the
        // named bone and moves the object under it.
        avatar.AddPart(5, new AttachRendererPart<int>(0, hat, "Head"));
        avatar.ApplyChange();
        Assert.Equal("Head", hat.transform.parent!.name);
    }

    [Fact]
    public void TemplateAssemblyMakesPartsOfEveryChildButTheSkeletonAndLookAt()
    {
        // The children are added in the order Hips, Body, LookAt, Hair. The parts found later fill
        // slots 0 and 1, so the skipped children leave no gap in the numbering.
        GameObject template = GameObject.CreateTemplate("Boy");
        Transform bones = Skeleton();
        bones.SetParent(template.transform, false);
        Part("Body", "Hips", "Head").transform.SetParent(template.transform, false);
        new GameObject("LookAt").transform.SetParent(template.transform, false);
        Part("Hair", "Head").transform.SetParent(template.transform, false);
        template.AddComponent<AavtarCombine>().skeleton = bones;

        GameObject boy = EngineObject.Instantiate(template);
        var combine = boy.GetComponent<AavtarCombine>()!;
        Assert.Equal(new[] { 0, 1 }, Enumerable.Range(0, 4).Where(i => combine.avatar!.GetPart(i) is not null));
        Transform hips = boy.transform.Find("Hips")!;
        Transform? got = boy.transform.Find("Hair")!.GetComponent<SkinnedMeshRenderer>()!.bones[0];
        // The bone must be the Head inside the new copy, neither the template's nor the part's
        // own. The message prints where the bone found belongs if this fails.
        Assert.True(ReferenceEquals(hips.Find("Spine/Head"), got), $"{got?.parent?.name} {got?.root.name} {got?.gameObject.IsTemplate}");
        Assert.Same(hips, boy.transform.Find("Body")!.GetComponent<SkinnedMeshRenderer>()!.bones[0]);
    }

    [Fact]
    public void BindBoneLogsMissingArguments()
    {
        // Null arguments end in a logged error; an exception would fail the test before the check.
        AvatarUtils.BindBone(null, null);
        Assert.Contains(m_Log, l => l.StartsWith("Error: `skeletonTransform` and `skinnedMeshRenderers` must not be null!"));
    }
}
