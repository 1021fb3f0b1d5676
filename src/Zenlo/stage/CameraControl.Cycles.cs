using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

public sealed partial class CameraControl
{
    /// <summary>Starts a random idle track (nothing is stopped first).</summary>
    public void PlayIdleCamTrack() => ctt = GetRandomCamTrack((int)CamType.Idle);

    /// <summary>Stops every track and starts a random entrance track.</summary>
    public void PlayEnterCamTrack()
    {
        StopAllCamTrack();
        ctt = GetRandomCamTrack((int)CamType.Enter);
    }

    /// <summary>Starts a random far track (not part of the show's flow).</summary>
    public void PlayFarCamTrack() => ctt = GetRandomCamTrack((int)CamType.Far);

    /// <summary>The first call of a show stops every track and starts the prelude cycle; later calls do nothing.</summary>
    public void PlayPreludeCamTrack()
    {
        EnsureAlive();
        if (_hasPrelude) return;
        _hasPrelude = true;
        StopAllCamTrack();
        PlayNextPreludeTrack();
    }

    /// <summary>The first call of a show stops every track and starts the singing cycle; later calls do nothing.</summary>
    public void PlaySingingCamTrack()
    {
        EnsureAlive();
        if (_hasSinging) return;
        _hasSinging = true;
        StopAllCamTrack();
        PlayNextSingingTrack();
    }

    /// <summary>
    /// Stops every track, plays a random gift track, then goes on with the singing cycle. The pending cycle timers
    /// are dropped first, so only one cycle runs afterwards.
    /// </summary>
    public void PlayGiftCamTrack()
    {
        EnsureAlive();
        KillCycles();
        StopAllCamTrack();
        ctt = GetRandomCamTrack((int)CamType.Gift);
        if (ctt is null) return;
        _singTween = TweenEngine.DelayedCall(ctt.TotalTime(), () =>
        {
            _singTween = null;
            if (!IsDestroyed) PlayNextSingingTrack();
        });
    }

    /// <summary>Ends the cycles and starts a random exit track.</summary>
    public void PlayExitCamTrack()
    {
        EnsureAlive();
        isSinging = false;
        if (ctt is not null && IsAlive(ctt)) ctt.StopTrack();
        KillCycles();
        SetCut();
        ctt = GetRandomCamTrack((int)CamType.Exit);
    }

    /// <summary>Ends the cycles and clears the phase flags.</summary>
    public void ResetCameraControl()
    {
        EnsureAlive();
        _hasPrelude = false;
        isPrelude = false;
        _hasSinging = false;
        isSinging = false;
        KillCycles();
        _singingTrackCount = 0;
    }

    private void PlayNextPreludeTrack()
    {
        if (IsDestroyed) return;
        ctt = ChooseType(preludeType, preludeWeight) is int type ? GetRandomCamTrack(type) : null;
        if (ctt is null) return;
        _preludeTween = TweenEngine.DelayedCall(ctt.TotalTime(), () =>
        {
            _preludeTween = null;
            if (IsDestroyed || !isPrelude) return;
            StopAllCamTrack();
            _preludeTween = TweenEngine.DelayedCall(CycleGap, PlayNextPreludeTrack);
        });
    }

    private void PlayNextSingingTrack()
    {
        if (IsDestroyed) return;
        if (_singingTrackCount == TracksBeforeOverview)
        {
            ctt = GetRandomCamTrack((int)CamType.Overview);
            _singingTrackCount = 1;
        }
        else
        {
            ctt = ChooseType(singingType, singingWeight) is int type ? GetRandomCamTrack(type) : null;
            _singingTrackCount++;
        }
        if (ctt is null) return;
        _singTween = TweenEngine.DelayedCall(ctt.TotalTime(), () =>
        {
            _singTween = null;
            if (IsDestroyed || !isSinging) return;
            StopAllCamTrack();
            _singTween = TweenEngine.DelayedCall(CycleGap, PlayNextSingingTrack);
        });
    }

    /// <summary>A type of <paramref name="types"/> drawn by <paramref name="weights"/>; none (logged) when the two do not match.</summary>
    private int? ChooseType(int[]? types, int[]? weights)
    {
        if (types is null || weights is null || types.Length == 0 || types.Length != weights.Length)
        {
            Log.Error("CameraControl: the cycle's track types and weights must be two lists of the same length.");
            return null;
        }
        try { return types[GetRandomWeightedIndex(weights)]; }
        catch (ArgumentException e)
        {
            Log.Error($"CameraControl: {e.Message}");
            return null;
        }
    }

    private void KillCycles()
    {
        _preludeTween?.Kill();
        _preludeTween = null;
        _singTween?.Kill();
        _singTween = null;
    }
}
