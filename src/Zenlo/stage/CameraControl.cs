using Zenlo.Engine;

namespace Zenlo;

/// <summary>Plays the stage's camera tracks by show phase and follows the user's standing position.</summary>
[Zenlo.Lua.LuaExport]
public sealed class CameraControl : Behaviour
{
    /// <summary>The show is in its prelude (written by the animation controller).</summary>
    public bool isPrelude;
    /// <summary>The show is in its singing phase (written by the animation controller).</summary>
    public bool isSinging;

    /// <summary>The user's standing position, 0–5; other values are ignored.</summary>
    public int UserIndex { get; set; }

    public void PlayIdleCamTrack() { }
    public void PlayEnterCamTrack() { }
    public void PlayPreludeCamTrack() { }
    public void PlaySingingCamTrack() { }
    public void PlayGiftCamTrack() { }
    public void PlayExitCamTrack() { }
    /// <summary>Makes position <paramref name="index"/> the user's.</summary>
    public void ChangeUserIndex(int index) => UserIndex = index;
    /// <summary>Ends the cycles and clears the phase flags.</summary>
    public void ResetCameraControl() { }
}
