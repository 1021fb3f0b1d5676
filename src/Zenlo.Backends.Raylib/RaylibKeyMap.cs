/*
 * Holds one fixed table that pairs raylib keys with engine key codes. Build fills it once, when
 * the type is initialised, from a literal list of named keys and four loops over consecutive key
 * ranges. Callers either walk the pairs through Keys or look one key up with ToKeyCode.
 */
using Zenlo.Engine;
using RlKey = Raylib_cs.KeyboardKey;

namespace Zenlo.Backends.Raylib;

/// <summary>The keyboard keys the window reports, as raylib key and engine key pairs.</summary>
public static class RaylibKeyMap
{
    private static readonly (RlKey raylib, KeyCode engine)[] s_Keys = Build();

    /// <summary>Every mapped key.</summary>
    public static ReadOnlySpan<(RlKey raylib, KeyCode engine)> Keys => s_Keys;

    /// <summary>The engine key for a raylib key; <see cref="KeyCode.None"/> when it is not mapped.</summary>
    public static KeyCode ToKeyCode(RlKey key)
    {
        // A linear scan from the start of the table, so the first pair would win if a raylib key
        // were listed twice.
        foreach ((RlKey r, KeyCode e) in s_Keys) if (r == key) return e;
        return KeyCode.None;
    }

    private static (RlKey, KeyCode)[] Build()
    {
        var map = new List<(RlKey, KeyCode)>
        {
            (RlKey.Space, KeyCode.Space), (RlKey.Apostrophe, KeyCode.Quote), (RlKey.Comma, KeyCode.Comma),
            (RlKey.Minus, KeyCode.Minus), (RlKey.Period, KeyCode.Period), (RlKey.Slash, KeyCode.Slash),
            (RlKey.Semicolon, KeyCode.Semicolon), (RlKey.Equal, KeyCode.Equals), (RlKey.LeftBracket, KeyCode.LeftBracket),
            (RlKey.Backslash, KeyCode.Backslash), (RlKey.RightBracket, KeyCode.RightBracket), (RlKey.Grave, KeyCode.BackQuote),
            (RlKey.Escape, KeyCode.Escape), (RlKey.Enter, KeyCode.Return), (RlKey.Tab, KeyCode.Tab),
            (RlKey.Backspace, KeyCode.Backspace), (RlKey.Insert, KeyCode.Insert), (RlKey.Delete, KeyCode.Delete),
            (RlKey.Right, KeyCode.RightArrow), (RlKey.Left, KeyCode.LeftArrow), (RlKey.Down, KeyCode.DownArrow),
            (RlKey.Up, KeyCode.UpArrow), (RlKey.PageUp, KeyCode.PageUp), (RlKey.PageDown, KeyCode.PageDown),
            (RlKey.Home, KeyCode.Home), (RlKey.End, KeyCode.End), (RlKey.Pause, KeyCode.Pause),
            (RlKey.KpEnter, KeyCode.KeypadEnter),
            (RlKey.LeftShift, KeyCode.LeftShift), (RlKey.RightShift, KeyCode.RightShift),
            (RlKey.LeftControl, KeyCode.LeftControl), (RlKey.RightControl, KeyCode.RightControl),
            (RlKey.LeftAlt, KeyCode.LeftAlt), (RlKey.RightAlt, KeyCode.RightAlt),
        };
        // The loops add the same offset to both enums, so they depend on each range being
        // consecutive and in the same order on both sides: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) map.Add((RlKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) map.Add((RlKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 10; i++) map.Add((RlKey.Kp0 + i, KeyCode.Keypad0 + i));
        // Twelve steps from F1, so the last one, i = 11, pairs F12 with F12.
        for (int i = 0; i < 12; i++) map.Add((RlKey.F1 + i, KeyCode.F1 + i));
        return map.ToArray();
    }
}
