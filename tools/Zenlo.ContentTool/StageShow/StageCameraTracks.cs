using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo.ContentTool;

/// <summary>
/// The stage's camera tracks: one group per camera type (child i of the camera controller holds the tracks of
/// type i), each track a short list of virtual cameras with hold and blend times. Tracks that follow the user are
/// placed for position 0 (the controller shifts them for the others) and aim at the user's head.
/// </summary>
public static class StageCameraTracks
{
    /// <summary>How a track aims: 0 fixed shots, 1 aim at the user and follow the user's position, 2 aim without moving.</summary>
    public enum Aim { Fixed = 0, FollowUser = 1, AimOnly = 2 }

    /// <summary>One camera of a track: where it stands, its field of view, where the head sits on screen, how long it holds and how it hands over.</summary>
    public sealed record Shot(Vector3 position, float fov, Vector2 screen, float hold, float blend, CameraBlendStyle style);

    public sealed record Track(string name, Aim aim, Shot[] shots);

    /// <summary>The group names in camera-type order.</summary>
    public static readonly string[] Types = { "Idle", "Enter", "Far", "Middle", "Close", "Tx", "Exit", "Overview", "Gift", "Custom1", "Custom2" };

    private static readonly Vector2 s_Centre = new(0.5f, 0.55f);

    private static Shot S(float x, float y, float z, float fov, float hold, float blend = 1.5f, CameraBlendStyle style = CameraBlendStyle.EaseInOut, float sx = 0.5f, float sy = 0.55f)
        => new(new Vector3(x, y, z), fov, new Vector2(sx, sy), hold, blend, style);

    /// <summary>The tracks of each type, in type order.</summary>
    public static readonly Track[][] All =
    {
        new[] { new Track("Hall", Aim.Fixed, new[] { S(0f, 5f, -11f, 50f, 4f, 2f), S(6f, 6f, -9f, 45f, 4f, 2f) }) },
        new[] { new Track("Rise", Aim.FollowUser, new[] { S(0f, 3.2f, -3.5f, 40f, 3f), S(1.5f, 3.6f, -2.5f, 35f, 3f) }) },
        new[]
        {
            new Track("Front", Aim.Fixed, new[] { S(0f, 4.5f, -10f, 45f, 3.5f, 2f), S(-5f, 5f, -8f, 45f, 3.5f, 2f) }),
            new Track("Crane", Aim.Fixed, new[] { S(7f, 7f, -7f, 48f, 3f, 2f, CameraBlendStyle.HardOut), S(-7f, 7f, -7f, 48f, 3f, 2f) }),
        },
        new[]
        {
            new Track("Pair", Aim.AimOnly, new[] { S(2f, 3.8f, -5.5f, 40f, 3f), S(-2f, 3.4f, -5f, 40f, 3f) }),
            new Track("Low", Aim.AimOnly, new[] { S(0f, 2.6f, -6f, 42f, 3f, 1f, CameraBlendStyle.EaseIn), S(3f, 3f, -5f, 42f, 3f) }),
        },
        new[]
        {
            new Track("Face", Aim.FollowUser, new[] { S(0.6f, 3.7f, -1.2f, 30f, 3f, sx: 0.45f), S(-0.7f, 3.5f, -1.4f, 30f, 3f, sx: 0.55f) }),
            new Track("Shoulder", Aim.FollowUser, new[] { S(1.2f, 3.9f, -1.6f, 32f, 3f, 0f, CameraBlendStyle.Cut), S(-1.2f, 3.9f, -1.6f, 32f, 3f) }),
        },
        new[]
        {
            new Track("Orbit", Aim.FollowUser, new[] { S(0f, 3.6f, -2.2f, 35f, 2.5f, 0f, CameraBlendStyle.Cut), S(1.2f, 4f, -1.8f, 35f, 2.5f) }),
            new Track("Sweep", Aim.FollowUser, new[] { S(-2f, 3.2f, -2.5f, 36f, 2.5f, 2f, CameraBlendStyle.Linear), S(2f, 3.2f, -2.5f, 36f, 2.5f) }),
        },
        new[] { new Track("Away", Aim.FollowUser, new[] { S(0f, 3.4f, -4f, 45f, 3f, 2f) }) },
        new[] { new Track("High", Aim.Fixed, new[] { S(0f, 9f, -8f, 55f, 3f, 2f), S(0f, 7f, -12f, 50f, 3f, 2f) }) },
        new[] { new Track("Gift", Aim.FollowUser, new[] { S(0.8f, 3.6f, -1.8f, 32f, 2.5f, 1f, CameraBlendStyle.EaseOut), S(-1f, 3.3f, -2.2f, 34f, 2.5f) }) },
        new[] { new Track("Side", Aim.Fixed, new[] { S(10f, 4f, 4f, 45f, 3f) }) },
        new[] { new Track("Top", Aim.Fixed, new[] { S(0f, 14f, 5f, 50f, 3f) }) },
    };

    /// <summary>
    /// Builds the groups under <paramref name="control"/>; <paramref name="wire"/> gets every track object with its
    /// description and its cameras (the track component goes there).
    /// </summary>
    public static void Build(Transform control, Action<GameObject, Track, VirtualCamera[]>? wire)
    {
        Vector3 head = StageLayout.Standing[0] + new Vector3(0f, StageLayout.HeadHeight, 0f);
        for (int type = 0; type < Types.Length; type++)
        {
            GameObject group = StageSetBuilder.Child(control, Types[type], Vector3.zero);
            foreach (Track track in All[type])
            {
                GameObject trackObject = StageSetBuilder.Child(group.transform, track.name, Vector3.zero);
                var cameras = new VirtualCamera[track.shots.Length];
                for (int i = 0; i < track.shots.Length; i++)
                {
                    Shot shot = track.shots[i];
                    GameObject cam = StageSetBuilder.Child(trackObject.transform, $"{track.name} {i}", shot.position);
                    Vector3 target = track.aim == Aim.Fixed ? StageLayout.StageCentre : head;
                    cam.transform.rotation = Quaternion.LookRotation(target - shot.position);
                    VirtualCamera v = cam.AddComponent<VirtualCamera>();
                    v.fieldOfView = shot.fov;
                    cam.SetActive(false);
                    cameras[i] = v;
                }
                wire?.Invoke(trackObject, track, cameras);
            }
        }
    }
}
