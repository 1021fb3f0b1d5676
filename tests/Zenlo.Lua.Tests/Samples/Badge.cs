namespace Zenlo.Lua.Tests.Samples;

/// <summary>A struct with a reference inside: it cannot travel as plain bytes and stays boxed behind a handle.</summary>
[LuaExport]
public struct Badge
{
    public string Text;
    public int Count;

    public Badge(string text, int count)
    {
        Text = text;
        Count = count;
    }

    public void Bump() => Count++;

    public static string Show(Badge badge) => badge.Text + badge.Count;
}
