/*
 * Holds two ints by value. Translate changes the instance it is called on, so a call on a copy
 * leaves the source as it was, while the operators return new points.
 */
namespace Zenlo.Lua.Tests.Samples;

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

    public void Translate(int dx, int dy)
    {
        X += dx;
        Y += dy;
    }

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator *(Point a, int k) => new(a.X * k, a.Y * k);

    public static Point Origin => default;

    public override readonly string ToString() => $"({X}, {Y})";
}
