/*
 * Builds animation and avatar scenes in C#, hands the objects to Lua as globals, advances the
 * headless host in frames of 0.1 s and reads the outcome back through short chunks. Expected times
 * are therefore frame counts times 0.1. Lua globals such as anim live on from one Run to the next,
 * so the order of chunks and steps within a test matters.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Exports;

/// <summary>Scripts drive animators, legacy players and the avatar library through the exported bindings.</summary>
public sealed class ScriptAnimationTests : ScriptExportFixture
{
    private static AnimatorController Controller()
    {
        var clip = new AnimationClip { name = "Jump", wrapMode = WrapMode.Once };
        // The curve lasts one second, so normalizedTime in the Jump state equals the seconds spent
        // there.
        clip.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.Linear(0f, 0f, 1f, 2f));
        var c = new AnimatorController { name = "C" };
        c.parameters.Add(new AnimatorControllerParameter { name = "jump", type = AnimatorControllerParameterType.Trigger });
        var layer = new AnimatorControllerLayer { name = "Base" };
        layer.states.Add(new AnimatorState { name = "Idle" });
        layer.states.Add(new AnimatorState { name = "Jump", motion = clip });
        // With a duration of 0 the switch to Jump has no blend phase, which is why IsInTransition
        // is false afterwards.
        layer.transitions.Add(new AnimatorStateTransition { to = "Jump", conditions = new[] { new AnimatorCondition(AnimatorConditionMode.If, "jump") }, duration = 0f });
        c.layers.Add(layer);
        return c;
    }

    [Fact]
    public void TriggersByNameOrIdStateInfoAndLayerWeights()
    {
        var go = new GameObject("Hero");
        go.AddComponent<Animator>().runtimeAnimatorController = Controller();
        Global("hero", go);
        // A trigger name the controller lacks must pass quietly, since a script error would end
        // the test here. The real trigger is then set by its hash.
        Run("""
            local E = CS.Zenlo.Engine
            anim = hero:GetComponent(typeof(E.Animator))
            anim:SetTrigger("nothing")
            anim:SetTrigger(E.Animator.StringToHash("jump"))
            """);
        Steps(6);
        Assert.Equal("true", Run("return anim:GetCurrentAnimatorStateInfo(0):IsName('Jump')"));
        Assert.Equal("false", Run("return anim:IsInTransition(0)"));
        Assert.Equal("1", Run("anim:SetLayerWeight(0, 1); return anim:GetLayerWeight(0)"));
        // Six frames of 0.1 s give 0.5 and not 0.6, because one of them passes without advancing
        // Jump.
        Assert.Equal("0.5", Run("return anim:GetCurrentAnimatorStateInfo(0).normalizedTime"));
    }

    [Fact]
    public void TheLegacyPlayerAndItsStatesByName()
    {
        var go = new GameObject("Door");
        var anim = go.AddComponent<Zenlo.Engine.Animation>();
        var clip = new AnimationClip { name = "Open", legacy = true };
        clip.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, 1f));
        anim.AddClip(clip, "Open");
        Global("door", anim);
        Assert.Equal("true", Run("return door:Play('Open')"));
        Steps(3);
        // Formatted to one decimal because three float steps of 0.1 need not add up to exactly
        // 0.3.
        Assert.Equal("0.3", Run("return string.format('%.1f', door:GetAnimationState('Open').time)"));
        Assert.Equal("nil", Run("return door:GetAnimationState('Close')"));
    }

    [Fact]
    public void AvatarsAreAssembledFromScripts()
    {
        var bones = new GameObject("Hips");
        new GameObject("Head").transform.SetParent(bones.transform, false);
        var part = new GameObject("Hat");
        // This loose Head shares only its name with the one under Hips, so the identity check
        // below passes only if ApplyChange rebinds the renderer to the skeleton's bone.
        part.AddComponent<SkinnedMeshRenderer>().bones = new Transform?[] { new GameObject("Head").transform };
        Global("bones", bones.transform);
        Global("hat", part);
        Run("""
            local QV = CS.QVFramework
            local avatar = QV.BasicAvatarBuilder_Int32():SetName("Scripted"):Build()
            avatar:SetSkeleton(QV.BasicSkeleton(bones, QV.AvatarUtils.FlattenStrategy.DoNothingWhileSameBone))
            avatar:AddPart(1, QV.SkinnedMeshRendererPart_Int32(5, hat))
            avatar:ApplyChange()
            """);
        Assert.Same(bones.transform.Find("Head"), part.GetComponent<SkinnedMeshRenderer>()!.bones[0]);
    }
}
