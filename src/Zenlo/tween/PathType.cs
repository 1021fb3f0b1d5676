namespace Zenlo;

/// <summary>The curve between path waypoints.</summary>
public enum PathType
{
    Linear = 0,
    CatmullRom = 1,
}
