/*
 * Generator input for value types: a mutable struct with operators, a readonly struct, and an enum
 * with a negative member.
 */
using Zenlo.Lua;

namespace Fixture;

[LuaBindingConfiguration]
public static partial class Bindings
{
}

[LuaExport]
public struct Point
{
    public int X;
    public int Y;

    public Point(int x, int y)
    {
        X = x;
        Y = y;
    }

    public readonly int LengthSquared => X * X + Y * Y;

    /// <summary>
    /// Changes the struct it is called on, so a call on a copy leaves the source value as it was.
    /// </summary>
    public void Translate(int dx, int dy)
    {
        X += dx;
        Y += dy;
    }

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a) => new(-a.X, -a.Y);
}

/// <summary>A readonly struct cannot change in place: its fields are read-only from Lua.</summary>
[LuaExport]
public readonly struct Size
{
    public readonly int Width;

    public Size(int width)
    {
        Width = width;
    }
}

[LuaExport]
public enum Direction
{
    Left = -1,
    Right = 1,
}
