using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// Where things stand on the stage. The floor's top is at <see cref="FloorHeight"/>; the controller puts an avatar
/// (0, 2, 1.4) from its lift's origin, so each lift's origin sits that far behind and below its avatar, at height 0
/// (the controller's stage level), and its platform reaches up to the floor. Position 0 stands front centre; the
/// others step back as the camera tracks' per-position offsets expect.
/// </summary>
public static class StageLayout
{
    public const float FloorHeight = 2f;
    public static readonly Vector3 AvatarFromLift = new(0f, 2f, 1.4f);

    /// <summary>Where the avatar of each position stands (its feet).</summary>
    public static readonly Vector3[] Standing =
    {
        new(0f, FloorHeight, 1.5f),
        new(2.907f, FloorHeight, 1.5f + 4.168f),
        new(-2.907f, FloorHeight, 1.5f + 4.168f),
        new(5.843f, FloorHeight, 1.5f + 8.944f),
        new(0f, FloorHeight, 1.5f + 8.944f),
        new(-5.841f, FloorHeight, 1.5f + 8.944f),
    };

    public static Vector3 LiftOrigin(int position) => Standing[position] - AvatarFromLift;

    /// <summary>The middle of the formation at head height, where the wide shots look.</summary>
    public static readonly Vector3 StageCentre = new(0f, FloorHeight + 1.2f, 6f);

    /// <summary>Head height above an avatar's feet.</summary>
    public const float HeadHeight = 1.6f;
}
