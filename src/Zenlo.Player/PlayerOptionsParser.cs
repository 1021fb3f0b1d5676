/*
 * Turns the argument list into one PlayerOptions record, or throws PlayerOptionsException with a
 * message that PlayerApp.Start prints before returning the usage exit code. Parse walks the
 * arguments once: it splits off an inline value, lets the switch pick the option, and fetches and
 * checks the value through Value and a Parse helper. Value moves the loop's index when it takes
 * the following argument, so the two share that position. Number helpers use the invariant
 * culture, so a command line means the same under any system locale. Paths are only checked for
 * being non-empty here; whether they exist is left to the callers.
 */
using System.Globalization;

namespace Zenlo.Player;

/// <summary>Parses the player's command line. Options take their value as the next argument or after '='.</summary>
public static class PlayerOptionsParser
{
    /// <summary>Largest logical screen side accepted by --size.</summary>
    public const int MaxSide = 8192;

    /// <summary>
    /// Printed as it stands by PlayerApp.Start when ShowHelp is set. The defaults (720x1280, 5,
    /// 1024) and the exit code 3 are typed by hand, so they have to be changed together with the
    /// constants in PlayerOptions and PlayerApp. A new case in the switch needs its line here too.
    /// </summary>
    public const string Usage = """
        Usage: Zenlo.Player [options]

        Runs the Zenlo runtime in a desktop window (or headless).

        Options:
          --headless          run with null devices and no window
          --frames N          quit after N frames
          --fixed-delta S     every frame advances S seconds of game time
          --screenshot PATH   write a PNG of the last frame (window mode)
          --content DIR       content folder (default: 'content' beside the program)
          --data-dir DIR      persistent data folder
          --size WxH          logical screen size in pixels (default: 720x1280)
          --launcher PATH     launcher script for the boot step
          --assets-path DIR   downloaded content folder (scripts, bundles, versions)
          --fail-on-error     exit with code 3 when the run logged an error
          --no-demo           boot without any scene (for launchers that build their own, cameras included)
          --demo-stage        boot the C# demo stage (cube, sprites, ribbon) alone, without scripts
          --open GAME[:SEATS] open a game of the lobby's list at start (e.g. DemoGame:3)
          --script-timeout S  seconds one call into the scripts may run (default: 5; 0: off)
          --lua-memory MB     megabytes the scripts may hold (default: 1024; 0: no limit)
          --seed N            seed of the random numbers (default: from the clock)
          --host-script FILE  play a timed script of host actions (JSON lines)
          --host-log FILE     record both directions of the host link (replays with --host-script)
          --host-replies FILE JSON reply table of the desktop host (message name to reply)
          --test-server URL   base URL of the test game server; the demo game plays against it
          --audio-out FILE    write the mixed sound to a WAV file (paced by game time)
          --profile           measure every frame and print a profile summary at exit (F3 shows the overlay)
          --watch             reload changed Lua scripts while running
          --leak-report       print what is still held (bundles, objects, references, pools) at quit
          --help              show this help
        """;

    /// <exception cref="PlayerOptionsException">An option is unknown, lacks its value, or has a bad value.</exception>
    public static PlayerOptions Parse(IReadOnlyList<string> args)
    {
        // Starts from the record's defaults. Each case replaces it with a changed copy, so when an
        // option is given twice the later one wins.
        var options = new PlayerOptions();
        // The index also moves inside Value, which takes it by reference; a foreach would read a
        // separate value again as an option.
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Only the first '=' splits, so a value may contain more of them. "--size=720x1280"
            // has it at index 6 and gives the name "--size" and the value "720x1280". With "--=x"
            // the index is 2, there is no name to cut off, and the whole text falls through to the
            // default case. Single-dash arguments are not split either, so "-h=1" is unknown.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            switch (name)
            {
                // Parsing goes on after this, so a bad option elsewhere on the line still throws
                // and the usage text is not shown.
                case "--help" or "-h":
                    NoValue(name, inline);
                    options = options with { ShowHelp = true };
                    break;
                case "--headless":
                    NoValue(name, inline);
                    options = options with { Headless = true };
                    break;
                case "--fail-on-error":
                    NoValue(name, inline);
                    options = options with { FailOnError = true };
                    break;
                case "--no-demo":
                    NoValue(name, inline);
                    options = options with { NoDemo = true };
                    break;
                case "--demo-stage":
                    NoValue(name, inline);
                    options = options with { DemoStage = true };
                    break;
                case "--open":
                    options = options with { OpenGame = ParseOpenGame(Value(args, ref i, name, inline)) };
                    break;
                case "--profile":
                    NoValue(name, inline);
                    options = options with { Profile = true };
                    break;
                case "--watch":
                    NoValue(name, inline);
                    options = options with { Watch = true };
                    break;
                case "--leak-report":
                    NoValue(name, inline);
                    options = options with { LeakReport = true };
                    break;
                case "--frames":
                    options = options with { Frames = ParseFrames(Value(args, ref i, name, inline)) };
                    break;
                case "--fixed-delta":
                    options = options with { FixedDelta = ParseDelta(Value(args, ref i, name, inline)) };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Value(args, ref i, name, inline) };
                    break;
                case "--content":
                    options = options with { ContentDirectory = Value(args, ref i, name, inline) };
                    break;
                case "--data-dir":
                    options = options with { DataDirectory = Value(args, ref i, name, inline) };
                    break;
                case "--launcher":
                    options = options with { LauncherPath = Value(args, ref i, name, inline) };
                    break;
                case "--assets-path":
                    options = options with { AssetsPath = Value(args, ref i, name, inline) };
                    break;
                case "--script-timeout":
                    options = options with { ScriptTimeout = ParseTimeout(Value(args, ref i, name, inline)) };
                    break;
                case "--lua-memory":
                    options = options with { LuaMemoryMegabytes = ParseMemory(Value(args, ref i, name, inline)) };
                    break;
                case "--seed":
                    options = options with { Seed = ParseSeed(Value(args, ref i, name, inline)) };
                    break;
                case "--host-script":
                    options = options with { HostScriptPath = Value(args, ref i, name, inline) };
                    break;
                case "--host-log":
                    options = options with { HostLogPath = Value(args, ref i, name, inline) };
                    break;
                case "--host-replies":
                    options = options with { HostRepliesPath = Value(args, ref i, name, inline) };
                    break;
                case "--test-server":
                    options = options with { TestServerUrl = ParseServerUrl(Value(args, ref i, name, inline)) };
                    break;
                case "--audio-out":
                    options = options with { AudioOutPath = Value(args, ref i, name, inline) };
                    break;
                // One value sets both sides, so width and height cannot be given separately.
                case "--size":
                    (int w, int h) = ParseSize(Value(args, ref i, name, inline));
                    options = options with { Width = w, Height = h };
                    break;
                default:
                    // Reports arg and not name, so the user sees the text as typed, with any '='
                    // part. An empty argument has no dash and is reported as unexpected.
                    throw new PlayerOptionsException(arg.StartsWith('-')
                        ? $"unknown option '{arg}' (see --help)"
                        : $"unexpected argument '{arg}' (see --help)");
            }
        }
        // Checked after the loop because the two options may come in either order.
        if (options.Headless && options.ScreenshotPath is not null)
            throw new PlayerOptionsException("--screenshot needs a window; it cannot be combined with --headless");
        return options;
    }

    /// <summary>
    /// Guards the switches that are on by their mere presence. The test is for null and not for
    /// empty text, so "--headless=" is refused as well, and "--headless=false" cannot turn the mode
    /// on by accident.
    /// </summary>
    private static void NoValue(string name, string? inline)
    {
        if (inline is not null) throw new PlayerOptionsException($"{name} takes no value");
    }

    /// <summary>
    /// Returns the inline value if there was one, else takes the next argument and moves the
    /// caller's index onto it. The result is never empty, which the Parse helpers and the path
    /// options build on.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i, string name, string? inline)
    {
        string? value = inline;
        if (value is null)
        {
            // A following "--" argument counts as the next option, so "--screenshot --watch"
            // reports a missing value and does not write to a file named "--watch". A single dash
            // is let through, which "--seed -5" needs. A value that really starts with "--" has to
            // be given after '='.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                throw new PlayerOptionsException($"{name} needs a value");
            // Leaves the index on the value so that the loop's own increment steps past it: for
            // "--frames 10 --watch" it goes from 0 to 1 here, and the loop goes on at 2.
            value = args[++i];
        }
        // Catches both "--content=" and an empty quoted argument, neither of which is null.
        if (value.Length == 0) throw new PlayerOptionsException($"{name} needs a value");
        return value;
    }

    private static int ParseFrames(string text)
    {
        // NumberStyles.None takes digits only, so signs, spaces and separators fail, and so does a
        // number too large for an int. Zero does parse and is refused by the last test.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
            throw new PlayerOptionsException($"--frames needs a positive whole number, not '{text}'");
        return frames;
    }

    private static float ParseDelta(string text)
    {
        // The Float style also accepts forms such as "1e-2", and the decimal mark is a point in
        // every locale. NaN would slip past the comparison with 0, as comparisons with NaN are
        // false, so the finite test is needed. A value so small that it rounds to 0 is refused
        // too.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float delta) || !float.IsFinite(delta) || delta <= 0f)
            throw new PlayerOptionsException($"--fixed-delta needs a positive number of seconds, not '{text}'");
        return delta;
    }

    /// <summary>Longest accepted script time budget: a day.</summary>
    public const double MaxScriptTimeout = 86400;

    private static double ParseTimeout(string text)
    {
        // Zero passes on purpose, as it switches the budget off. The finite test is there for NaN,
        // which neither range comparison would catch.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) || !double.IsFinite(seconds)
            || seconds < 0 || seconds > MaxScriptTimeout)
            throw new PlayerOptionsException($"--script-timeout needs a number of seconds from 0 (off) to {MaxScriptTimeout}, not '{text}'");
        return seconds;
    }

    /// <summary>Largest accepted Lua memory limit in megabytes (1 TiB).</summary>
    public const int MaxLuaMemory = 1 << 20;

    private static int ParseMemory(string text)
    {
        // No lower bound is tested because NumberStyles.None admits no minus sign, so a parsed
        // number is at least 0. The accepted range is 0 to 1048576, both included.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int megabytes) || megabytes > MaxLuaMemory)
            throw new PlayerOptionsException($"--lua-memory needs a whole number of megabytes from 0 (no limit) to {MaxLuaMemory}, not '{text}'");
        return megabytes;
    }

    private static int ParseSeed(string text)
    {
        // The one integer option that allows a sign: the whole int range is valid, zero and
        // negatives included, so only text that does not parse is refused.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            throw new PlayerOptionsException($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'");
        return seed;
    }

    /// <summary>A game name (letters, digits, '_'), optionally ':' and a seat count of 2 to 4.</summary>
    private static string ParseOpenGame(string text)
    {
        // The first colon divides the name from the seats. "DemoGame:3" has it at 8, giving
        // "DemoGame" and "3"; "DemoGame:3:4" leaves "3:4", which is no seat count and is refused.
        int colon = text.IndexOf(':');
        string game = colon < 0 ? text : text[..colon];
        // The length test also refuses a missing name, as in ":3", where All alone would be true
        // for the empty text.
        bool nameOk = game.Length is > 0 and <= 64 && game.All(static c => char.IsAsciiLetterOrDigit(c) || c == '_');
        // Compares text and not a number, so "03" and an empty count after a trailing colon are
        // refused. Without a colon the count is optional and the first half settles it.
        bool seatsOk = colon < 0 || text[(colon + 1)..] is "2" or "3" or "4";
        // Returns the whole text, seat count included; whoever reads OpenGame has to split it
        // again.
        if (nameOk && seatsOk) return text;
        throw new PlayerOptionsException($"--open needs a game name with an optional seat count from 2 to 4 (DemoGame, DemoGame:3), not '{text}'");
    }

    private static string ParseServerUrl(string text)
    {
        // Uri gives the scheme in lower case, so capitals in the typed scheme are accepted. A
        // query is refused because a base URL with one could not have a path added at its end. The
        // result is the typed text without trailing slashes, not the form Uri would normalise it
        // to.
        if (Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" && uri.Query.Length == 0)
            return text.TrimEnd('/');
        throw new PlayerOptionsException($"--test-server needs an http:// or https:// base URL, not '{text}'");
    }

    private static (int, int) ParseSize(string text)
    {
        // Finds the first 'x' in either case. For "720x1280" it is at 3, and the parts are "720"
        // and "1280".
        int x = text.IndexOfAny(['x', 'X']);
        // The position must be above 0: -1 means there is no separator and 0 means there is no
        // width. An empty height, a sign or a second 'x' as in "1x2x3" fails the digits-only
        // parsing, and the range tests then refuse 0 and anything above MaxSide.
        if (x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is > 0 and <= MaxSide && h is > 0 and <= MaxSide)
            return (w, h);
        throw new PlayerOptionsException($"--size needs WIDTHxHEIGHT with sides from 1 to {MaxSide}, not '{text}'");
    }
}
