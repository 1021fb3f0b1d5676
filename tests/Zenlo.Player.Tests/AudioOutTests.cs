namespace Zenlo.Player.Tests;

/// <summary>
/// --audio-out: a headless run of the lobby records what would have been heard, frame-paced, so it repeats exactly.
/// The lobby's music comes in after half a second, the game's music cross-fades over it from 6 s, and a button
/// pressed by the script clicks.
/// </summary>
public class AudioOutTests : IDisposable
{
    private const int Rate = 48000;
    private const double ClickAt = 3.0;
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-audio-" + Guid.NewGuid().ToString("N"));

    public AudioOutTests() => Directory.CreateDirectory(m_Dir);
    public void Dispose() => Directory.Delete(m_Dir, true);

    // The shipped launcher, with the home's Settings button pressed at 3 s when asked; at 6 s the game's music comes
    // in as it does when the duel opens.
    private const string LauncherScript = """
        require("launcher.main").Start()
        CS.Zenlo.Scheduler.Timeout(function()
            CS.Zenlo.AudioManager.GetInstance():PlayBackground("Game/DemoGame/Sounds/game_theme.wav", 1, 2)
        end, 6.0)
        if PRESS then
            CS.Zenlo.Scheduler.Timeout(function()
                local button = CS.Zenlo.Engine.GameObject.Find("Settings")
                button:GetComponent(typeof(CS.Zenlo.Engine.UI.Button)).onClick:Invoke()
            end, 3.0)
        end
        """;

    private short[] Record(string name, bool press)
    {
        string launcher = Path.Combine(m_Dir, name + ".lua");
        File.WriteAllText(launcher, (press ? "PRESS = true\n" : "") + LauncherScript);
        string wav = Path.Combine(m_Dir, name + ".wav");
        var r = PlayerProcess.Run("--headless", "--frames", "540", "--fixed-delta", "0.0166667", "--seed", "1",
            "--launcher", launcher, "--audio-out", wav, "--data-dir", Path.Combine(m_Dir, name), "--fail-on-error");
        Assert.True(r.ExitCode == 0, r.ToString());
        byte[] file = File.ReadAllBytes(wav);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(Rate, BitConverter.ToInt32(file, 24));
        Assert.Equal(2, BitConverter.ToInt16(file, 22));
        var samples = new short[(file.Length - 44) / 2];
        Buffer.BlockCopy(file, 44, samples, 0, samples.Length * 2);
        return samples;
    }

    [Fact]
    public void The_lobby_records_silence_then_music_a_cross_fade_into_the_games_music_and_a_click_where_the_script_pressed()
    {
        short[] plain = Record("plain", press: false);
        short[] pressed = Record("pressed", press: true);
        // 540 frames of 1/60 s: 9 s of sound.
        Assert.InRange(plain.Length / 2, 9 * Rate - 100, 9 * Rate + 100);

        Assert.Equal(0.0, Rms(plain, 0, 0.45));
        double lobby = Rms(plain, 1.0, 5.5);
        Assert.True(lobby > 0.05, $"lobby music RMS {lobby}");

        // The cross-fade: 1 s down to silence around 7 s, then the game's music rises for 1 s.
        double[] windows = Enumerable.Range(0, 20).Select(i => Rms(plain, 6.0 + i * 0.1, 6.1 + i * 0.1)).ToArray();
        int quietest = Array.IndexOf(windows, windows.Min());
        Assert.InRange(6.0 + quietest * 0.1, 6.8, 7.1);
        Assert.True(windows[quietest] < lobby * 0.2, string.Join(" ", windows));
        Assert.True(Rms(plain, 6.1, 6.3) > Rms(plain, 6.5, 6.7) && Rms(plain, 6.5, 6.7) > windows[quietest], string.Join(" ", windows));
        Assert.True(Rms(plain, 8.2, 9.0) > lobby * 0.2, string.Join(" ", windows));

        // The same run with the press differs only where the click sounds.
        int from = -1, to = -1;
        for (int i = 0; i < Math.Min(plain.Length, pressed.Length); i++)
        {
            if (plain[i] == pressed[i]) continue;
            if (from < 0) from = i;
            to = i;
        }
        Assert.True(from >= 0, "the press made no sound");
        Assert.InRange(from / 2 / (double)Rate, ClickAt - 0.05, ClickAt + 0.1);
        Assert.InRange(to / 2 / (double)Rate, ClickAt, ClickAt + 0.2);
    }

    [Theory]
    [InlineData(new[] { "--audio-out", "out/sound.wav" }, "out/sound.wav")]
    [InlineData(new[] { "--audio-out=a=b.wav", "--headless" }, "a=b.wav")]
    public void The_option_takes_a_file(string[] args, string path)
        => Assert.Equal(path, PlayerOptionsParser.Parse(args).AudioOutPath);

    [Fact]
    public void A_recording_that_cannot_be_written_fails_the_start_with_one_line()
    {
        Assert.Contains("--audio-out needs a value", Assert.Throws<PlayerOptionsException>(() => PlayerOptionsParser.Parse(["--audio-out"])).Message);
        var r = PlayerProcess.Run("--headless", "--frames", "2", "--audio-out", "/proc/zenlo/none.wav", "--data-dir", Path.Combine(m_Dir, "d"));
        Assert.Equal(1, r.ExitCode);
        Assert.Contains("zenlo: cannot write the sound to '/proc/zenlo/none.wav'", r.Error);
    }

    private static double Rms(short[] interleaved, double from, double to)
    {
        int a = (int)(from * Rate), b = Math.Min((int)(to * Rate), interleaved.Length / 2);
        double sum = 0;
        for (int i = a; i < b; i++) sum += Math.Pow(interleaved[i * 2] / 32768.0, 2);
        return Math.Sqrt(sum / Math.Max(1, b - a));
    }
}
