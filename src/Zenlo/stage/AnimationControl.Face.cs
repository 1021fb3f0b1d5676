using Zenlo.Engine;

namespace Zenlo;

public sealed partial class AnimationControl
{
    /// <summary>Seconds per face line.</summary>
    public const float FaceLineTime = 0.033f;

    /// <summary>
    /// Loads the song's face stream (<see cref="FaceData"/> JSON) and returns its lines. Without data the avatars
    /// play their default face clips (or, in the development mode, the built-in data at <see cref="facePath"/>).
    /// </summary>
    /// <exception cref="FormatException">The text is not face data.</exception>
    public FaceData.Data[]? LoadFaceData(string? remoteData)
    {
        if (remoteData is not null)
        {
            StopFaceDefault();
            FaceData.Data[] lines = FaceData.Parse(remoteData).data!;
            m_FaceData = lines;
            m_HasFaceData = true;
            return lines;
        }
        if (Pl() is { playTest: true })
        {
            FaceData.Data[] lines = FaceData.Parse(BuiltInText(facePath)).data!;
            m_FaceData = lines;
            m_HasFaceData = true;
            StopFaceDefault();
            return lines;
        }
        m_HasFaceData = false;
        UseFaceDefault();
        return null;
    }

    /// <summary>The avatars play their default face clips instead of the stream; the cameras go to the singing cycle.</summary>
    public void UseFaceDefault()
    {
        Log.Info("Face Default");
        for (int i = 0; i < Positions; i++)
        {
            if (AnimatorAt(i) is not { } animator) continue;
            if (animator.GetComponent<Zenlo.Engine.Animation>() is { } clips) clips.enabled = true;
            if (animator.GetComponent<FaceAnimation>() is { } face) face.enabled = false;
            animator.applyRootMotion = true;
        }
        if (Cam() is { } cam)
        {
            cam.PlaySingingCamTrack();
            cam.isPrelude = false;
            cam.isSinging = true;
        }
    }

    /// <summary>The avatars' faces follow the stream again.</summary>
    public void StopFaceDefault()
    {
        for (int i = 0; i < Positions; i++)
        {
            if (AnimatorAt(i) is not { } animator) continue;
            if (animator.GetComponent<Zenlo.Engine.Animation>() is { } clips) clips.enabled = false;
            if (animator.GetComponent<FaceAnimation>() is { } face) face.enabled = true;
        }
    }

    /// <summary>True when there is no face stream or fewer than three lines follow the current one.</summary>
    public bool HasFaceDataReachLimit()
        => !(m_HasFaceData && m_FaceData is { } lines && currentLine >= -1 && currentLine + 3 < lines.Length);

    /// <summary>The line after the current one (check <see cref="HasFaceDataReachLimit"/> first).</summary>
    public int[] GetNextFaceFloatData()
    {
        if (HasFaceDataReachLimit()) throw new InvalidOperationException("the face stream has no next line; check HasFaceDataReachLimit first");
        return m_FaceData![currentLine + 1].Line ?? Array.Empty<int>();
    }

    /// <summary>Advances the face stream by at most one line per frame, one per <see cref="FaceLineTime"/>.</summary>
    private void FacialBlendShapeUpdate(float delta)
    {
        m_ElapseTime += delta;
        if (m_ElapseTime < FaceLineTime) return;
        currentLine++;
        m_ElapseTime -= FaceLineTime;
    }
}
