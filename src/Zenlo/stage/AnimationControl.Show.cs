using System.Globalization;
using Zenlo.Engine;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

public sealed partial class AnimationControl
{
    /// <summary>Seconds from the start of an entrance to its "enter2".</summary>
    public const float EnterDelay = 2.3f;
    /// <summary>Seconds from the start of an exit to the lift's walk-off.</summary>
    public const float WalkOffDelay = 2f;
    /// <summary>Seconds a gift plays before its layer fades out.</summary>
    public const float GiftHold = 2.667f;

    /// <summary>Starts an avatar's entrance: the lift effect plays, and 2.3 s later "enter2".</summary>
    public void EnterAnimationBegin(Animator animator, int index)
    {
        ArgumentNullException.ThrowIfNull(animator);
        CheckIndex(index);
        PlayLiftGfx(index);
        m_Animators[index] = animator;
        animator.applyRootMotion = false;
        SetAnim(animator, index);
    }

    private void SetAnim(Animator animator, int index)
    {
        m_Fa[index] = animator.GetComponent<FaceAnimation>();
        if (m_Fa[index] is null) Log.Error("Didn't get faceAnimation script");
        // One handle for all positions: a later entrance replaces it (the earlier step still comes).
        m_EnterTween = E.TweenEngine.DelayedCall(EnterDelay, () => EnterStep(index));
    }

    private void EnterStep(int index)
    {
        if (!IsAlive(this)) return;
        if (GetSexByIndex(index) == (int)Sex.Invalid) Log.Error("Current player obj is null");
        AnimatorAt(index)?.SetTrigger(Enter2);
        animatorStates[index] = State.Entering;
        if (Cam() is { } cam && cam.UserIndex == index) cam.PlayEnterCamTrack();
    }

    /// <summary>Ends the entrances whose clip has played through (layer 0 past its end and not in a transition).</summary>
    private void CheckEntrances()
    {
        for (int i = 0; i < Positions; i++)
        {
            if (animatorStates[i] != State.Entering || AnimatorAt(i) is not { layerCount: > 0 } animator) continue;
            if (animator.GetCurrentAnimatorStateInfo(0).normalizedTime > 1f && !animator.IsInTransition(0)) EnterAnimationEnd(i, animator);
        }
    }

    private void EnterAnimationEnd(int index, Animator animator)
    {
        animator.applyRootMotion = true;
        animator.SetTrigger(GetSexByIndex(index) == (int)Sex.Boy ? boyIdle : girlIdle);
        hasFirstEnter = true;
        animatorStates[index] = State.Entered;
        if (GetComponent<Animator>() is { } own) own.enabled = true;
        SendReply("enterAnimationEndOk");
    }

    /// <summary>
    /// Starts an avatar's exit: its exit trigger at once and, two seconds later, the lift's walk-off. For the user
    /// the cameras follow the exit and the show stops once the walk-off begins.
    /// </summary>
    public void ExitAnimationBegin(int index, bool isUser)
    {
        CheckIndex(index);
        // An empty position has nothing to walk off; leave the other positions' pending entrances alone.
        if (Pl() is not { } pl || pl.usingPlayerPrefabs[index] is not { } avatar || !IsAlive(avatar))
        {
            Log.Error($"function:WalkOffStage, error:no player on position, value:{index}");
            return;
        }
        m_EnterTween?.Kill();
        m_EnterTween = null;
        PlayLiftGfx(index);
        Animator? animator = avatar.GetComponent<Animator>();
        if (animator is not null) animator.applyRootMotion = false;
        int sex = GetSexByIndex(index);
        if (sex == (int)Sex.Invalid)
        {
            Log.Error("Current player obj is null");
            return;
        }
        if (pl.usingStandingPosition[index] is { } lift && IsAlive(lift))
            avatar.transform.position = lift.transform.position + new Vector3(0f, 2f, 1.4f);
        animator?.SetTrigger(sex == (int)Sex.Girl ? Exit1 : Exit0);
        animatorStates[index] = State.Exit;
        if (isUser && Cam() is { } cam)
        {
            cam.isSinging = false;
            cam.isPrelude = false;
            cam.ChangeUserIndex(index);
            cam.PlayExitCamTrack();
        }
        E.TweenEngine.DelayedCall(WalkOffDelay, () => BeginWalkOff(index, isUser));
    }

    private void BeginWalkOff(int index, bool isUser)
    {
        if (!IsAlive(this)) return;
        try
        {
            Pl()?.WalkOffStage(index.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            Log.Error($"AnimationControl: the walk-off of position {index} failed: {e.Message}");
        }
        if (!isUser) return;
        m_HasExit = true;
        Cam()?.PlayIdleCamTrack();
    }

    /// <summary>Forgets a removed avatar's state and motion table.</summary>
    public void ExitDataReset(int index)
    {
        CheckIndex(index);
        animatorStates[index] = State.NotEntered;
        m_UsingPlayerDics[index] = -1;
    }

    /// <summary>Plays a gift: the gift layer takes over for 2.667 s, then fades out over 2 s.</summary>
    public void GetGift(int index, bool isUser)
    {
        CheckIndex(index);
        if (AnimatorAt(index) is not { } animator)
        {
            Log.Error("animator not assigned");
            return;
        }
        int blend = CheckAnimatorIsInBase(index) ? (int)AnimLayer.Base : (int)AnimLayer.DefaultFace;
        animator.SetLayerWeight(blend, 0f);
        animator.SetLayerWeight((int)AnimLayer.Gift, 1f);
        animator.SetTrigger(Gift);
        if (isUser && Cam() is { } cam)
        {
            cam.ChangeUserIndex(index);
            cam.PlayGiftCamTrack();
        }
        E.TweenEngine.DelayedCall(GiftHold, () =>
        {
            if (!IsAlive(animator)) return;
            StageTweens.Value(1f, 0f, 2f, v => SetGiftLayerWeight(index, v));
            animator.SetLayerWeight(blend, 1f);
        });
    }

    /// <summary>Sets the weight of a position's gift layer (nothing once the avatar is gone).</summary>
    public void SetGiftLayerWeight(int index, float value)
    {
        CheckIndex(index);
        if (AnimatorAt(index) is { } animator) animator.SetLayerWeight((int)AnimLayer.Gift, value);
    }

    /// <summary>Blends a position's avatar to idle (mouth muted) or to singing.</summary>
    public void IdleOrSing(int index, bool isIdle)
    {
        CheckIndex(index);
        if (AnimatorAt(index) is null)
        {
            Log.Error("animator not assigned");
            return;
        }
        if (isIdle)
        {
            StageTweens.Value(0f, 1f, 0.5f, v => SetBlendWeight(index, v));
            if (FaceAt(index) is { } face) face.rest = true;
        }
        else
        {
            if (FaceAt(index) is { } face) face.rest = false;
            StageTweens.Value(1f, 0f, 1.2f, v => SetBlendWeight(index, v));
        }
    }

    private void SetBlendWeight(int index, float value)
    {
        if (AnimatorAt(index) is not { } animator) return;
        animator.SetLayerWeight(CheckAnimatorIsInBase(index) ? (int)AnimLayer.Base : (int)AnimLayer.DefaultFace, value);
    }

    /// <summary>Whether a position's base layer is in full use (weight above 0.99); logs "Check Animator Layer" when not.</summary>
    public bool CheckAnimatorIsInBase(int index)
    {
        CheckIndex(index);
        if (AnimatorAt(index) is { layerCount: > 0 } animator && animator.GetLayerWeight(0) > 0.99f) return true;
        Log.Error("Check Animator Layer");
        return false;
    }

    /// <summary>
    /// Forgets all animation state (flags, clock, face stream, motion tables, assignments, pending entrance) and
    /// replies "resetCurrentSceneOk". Avatars on the stage stay.
    /// </summary>
    public void ResetCurrentScene()
    {
        m_HasFaceData = false;
        m_HasBodyData = false;
        m_HasExit = false;
        hasFirstEnter = false;
        hasSentReset = false;
        m_CurrentTime = 0f;
        m_ElapseTime = 0f;
        currentLine = 0;
        m_FaceData = null;
        m_AnimDic = NewTables();
        m_Animators = new Animator?[Positions];
        m_Fa = new FaceAnimation?[Positions];
        hasSet = new bool[Positions];
        m_PrevTime = new int[Positions];
        m_EnterTween?.Kill();
        m_EnterTween = null;
        Array.Fill(m_UsingPlayerDics, -1);
        animatorStates = NewStates();
        Cam()?.ResetCameraControl();
        SendReply("resetCurrentSceneOk");
    }

    /// <summary>Plays the lift effect of a position: the particle systems under its effect objects but the first.</summary>
    public void PlayLiftGfx(int index)
    {
        GameObject?[]? effects = index switch { 0 => gfx1, 1 => gfx2, 2 => gfx3, 3 => gfx4, 4 => gfx5, 5 => gfx6, _ => null };
        if (effects is null) return;
        for (int i = 1; i < effects.Length; i++)
        {
            if (effects[i] is not { } effect || !IsAlive(effect)) continue;
            foreach (ParticleSystem particles in effect.GetComponentsInChildren<ParticleSystem>()) particles.Play();
        }
    }

    private static void TweenLayer(Animator animator, int layer, float from, float to, float seconds)
    {
        if (animator.layerCount <= layer) return;
        StageTweens.Value(from, to, seconds, v =>
        {
            if (IsAlive(animator)) animator.SetLayerWeight(layer, v);
        });
    }
}
