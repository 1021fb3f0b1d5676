using System.Diagnostics;

namespace Zenlo.Player.Tests;

/// <summary>Runs the built player as a separate process, optionally under Xvfb, and collects what it printed.</summary>
internal static class PlayerProcess
{
    public sealed record Result(int ExitCode, string Output, string Error)
    {
        public string[] ErrorLines => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Error}";
    }

    public const string XvfbScreen = "-screen 0 1280x1400x24";
    private static readonly TimeSpan s_Timeout = TimeSpan.FromMinutes(2);

    /// <summary>The player's folder: the test output holds a copy of the program and its content.</summary>
    public static string ProgramDirectory => AppContext.BaseDirectory;

    public static Result Run(params string[] args) => Start(null, args);

    public static Result RunUnderXvfb(params string[] args)
        => Start("xvfb-run", ["-a", "-s", XvfbScreen, .. PlayerCommand(), .. args]);

    /// <summary>
    /// Runs the player under Xvfb and, once its window is up, moves the pointer to (x, y) in window pixels from the
    /// top-left and holds the left button and Space down until the player exits.
    /// </summary>
    public static Result RunUnderXvfbPressingAt(int x, int y, params string[] args)
    {
        string script = $"""
            "$@" &
            player=$!
            window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Zenlo$' | head -n 1)
            [ -n "$window" ] && xdotool mousemove --window "$window" {x} {y} mousedown 1 keydown space
            wait "$player"
            """;
        return Start("xvfb-run", ["-a", "-s", XvfbScreen, "sh", "-c", script, "sh", .. PlayerCommand(), .. args]);
    }

    /// <summary>
    /// Runs the player under Xvfb and clicks at (x, y) in window pixels from the top-left once the player has printed
    /// a line containing <paramref name="readyText"/> (so a slow boot on a loaded machine cannot miss the click).
    /// </summary>
    /// <remarks>The button is held a whole second: mouse buttons are sampled once a frame (keys are not: their
    /// presses are queued), and a click released within one frame is lost, which on a machine loaded by parallel
    /// tests can mean a quarter second.</remarks>
    public static Result RunUnderXvfbClickingWhenReady(string readyText, int x, int y, params string[] args)
        => RunUnderXvfbActingWhenReady(readyText,
            $"xdotool mousemove --window \"$window\" {x} {y} mousedown 1 && sleep 1 && xdotool mouseup 1", args);

    /// <summary>
    /// Runs the player under Xvfb and runs <paramref name="actions"/> (shell lines of xdotool commands; <c>$window</c>
    /// is the player's window, <c>$out</c> the file its output goes to) once the player has printed a line containing <paramref name="readyText"/> and half a
    /// second more has passed: on a loaded machine the boot may take longer than any fixed wait.
    /// </summary>
    public static Result RunUnderXvfbActingWhenReady(string readyText, string actions, params string[] args)
    {
        if (readyText.Contains('\'', StringComparison.Ordinal)) throw new ArgumentException("the ready text cannot hold a quote", nameof(readyText));
        string script = $"""
            out=$(mktemp); err=$(mktemp)
            "$@" >"$out" 2>"$err" &
            player=$!
            window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Zenlo$' | head -n 1)
            i=0
            while [ $i -lt 600 ] && ! grep -qF -- '{readyText}' "$out"; do sleep 0.1; i=$((i + 1)); done
            sleep 0.5
            if [ -n "$window" ]; then
            {actions}
            fi
            wait "$player"; code=$?
            cat "$out"; cat "$err" >&2; rm -f "$out" "$err"
            exit $code
            """;
        return Start("xvfb-run", ["-a", "-s", XvfbScreen, "sh", "-c", script, "sh", .. PlayerCommand(), .. args]);
    }

    /// <summary>
    /// Runs the player under Xvfb and, once its window is up and a second has passed, runs <paramref name="actions"/>
    /// (shell lines of xdotool commands; <c>$window</c> is the player's window).
    /// </summary>
    public static Result RunUnderXvfbActing(string actions, params string[] args)
    {
        string script = $"""
            "$@" &
            player=$!
            window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Zenlo$' | head -n 1)
            sleep 1
            if [ -n "$window" ]; then
            {actions}
            fi
            wait "$player"
            """;
        return Start("xvfb-run", ["-a", "-s", XvfbScreen, "sh", "-c", script, "sh", .. PlayerCommand(), .. args]);
    }

    private static string[] PlayerCommand()
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        return [dotnet, Path.Combine(ProgramDirectory, "Zenlo.Player.dll")];
    }

    /// <summary>
    /// Runs the player and, once a line of its output contains <paramref name="readyText"/>, sends it SIGINT (what
    /// Ctrl-C sends) <paramref name="presses"/> times, half a second apart.
    /// </summary>
    public static Result RunInterrupting(string readyText, int presses, params string[] args)
    {
        var info = StartInfo([.. PlayerCommand(), .. args]);
        var output = new System.Text.StringBuilder();
        using var ready = new ManualResetEventSlim();
        using Process p = new() { StartInfo = info };
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (output) output.AppendLine(e.Data);
            if (e.Data.Contains(readyText, StringComparison.Ordinal)) ready.Set();
        };
        p.Start();
        p.StandardInput.Close();
        p.BeginOutputReadLine();
        Task<string> stderr = p.StandardError.ReadToEndAsync();
        if (ready.Wait(s_Timeout))
        {
            for (int i = 0; i < presses && !p.HasExited; i++)
            {
                if (i > 0) Thread.Sleep(500);
                using var kill = Process.Start("kill", ["-INT", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
                kill.WaitForExit();
            }
        }
        if (!p.WaitForExit(s_Timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the player did not finish within {s_Timeout} after the interrupt");
        }
        p.WaitForExit();
        lock (output) return new Result(p.ExitCode, output.ToString(), stderr.Result);
    }

    /// <summary>
    /// Runs the player headless and, each time a line of its output contains the next step's text, runs that step
    /// (edits a file, say); the player is expected to end by itself after the last step.
    /// </summary>
    public static Result RunWithSteps(IReadOnlyList<(string waitFor, Action act)> steps, params string[] args)
    {
        var info = StartInfo([.. PlayerCommand(), .. args]);
        var output = new System.Text.StringBuilder();
        int next = 0;
        using Process p = new() { StartInfo = info };
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (output)
            {
                output.AppendLine(e.Data);
                if (next < steps.Count && e.Data.Contains(steps[next].waitFor, StringComparison.Ordinal)) steps[next++].act();
            }
        };
        p.Start();
        s_StepProcessId = p.Id;
        p.StandardInput.Close();
        p.BeginOutputReadLine();
        Task<string> stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(s_Timeout))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            lock (output) return new Result(-1, output.ToString() + $"\n(killed after {s_Timeout}, at step {next})", stderr.Result);
        }
        p.WaitForExit();
        lock (output) return new Result(p.ExitCode, output.ToString(), stderr.Result);
    }

    // The run of RunWithSteps under way: its steps run on the output reader's thread. Window and player tests run
    // one class at a time, so there is one at most.
    private static volatile int s_StepProcessId;

    /// <summary>
    /// A step of <see cref="RunWithSteps"/> that ends the run in order (SIGTERM to the player, exit code 143). Not
    /// SIGINT: a test host started from a background shell job inherits SIGINT ignored.
    /// </summary>
    public static void TerminateCurrent()
    {
        using var kill = Process.Start("kill", ["-TERM", s_StepProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill?.WaitForExit();
    }

    private static ProcessStartInfo StartInfo(string[] command)
    {
        var info = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = ProgramDirectory,
            FileName = command[0],
        };
        foreach (string a in command.Skip(1)) info.ArgumentList.Add(a);
        // Window tests must not see a desktop the developer happens to have; headless ones need none.
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        return info;
    }

    private static Result Start(string? wrapper, string[] args)
    {
        string[] command = wrapper is null ? [.. PlayerCommand(), .. args] : [wrapper, .. args];
        var info = StartInfo(command);
        using Process p = Process.Start(info) ?? throw new InvalidOperationException($"could not start {info.FileName}");
        p.StandardInput.Close();
        Task<string> stdout = p.StandardOutput.ReadToEndAsync();
        Task<string> stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(s_Timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the player did not finish within {s_Timeout}: {string.Join(' ', command)}");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>True when a program of that name is on the PATH.</summary>
    public static bool OnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(dir => File.Exists(Path.Combine(dir, program)));
}
