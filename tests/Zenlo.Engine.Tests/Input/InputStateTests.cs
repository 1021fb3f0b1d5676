using Xunit;

namespace Zenlo.Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>Writes down, each frame, what the game sees of one key: D(own) H(eld) U(p), or "." for nothing.</summary>
    private sealed class KeyWatcher : Behaviour
    {
        public KeyCode key;
        public readonly List<string> frames = new();
        public readonly List<string> touchPhases = new();

        protected override void Update()
        {
            InputState i = World.Current.Input;
            string seen = (i.GetKeyDown(key) ? "D" : "") + (i.GetKey(key) ? "H" : "") + (i.GetKeyUp(key) ? "U" : "");
            frames.Add(seen.Length == 0 ? "." : seen);
            touchPhases.Add(i.touchCount == 0 ? "." : i.GetTouch(0).phase.ToString());
        }
    }

    /// <summary>
    /// Runs one frame per entry of <paramref name="events"/>, feeding that entry's events before it:
    /// '+' the key is down, '-' it is up (the device's state), 'p' the device saw a press (a key event).
    /// </summary>
    private static KeyWatcher Run(KeyCode key, params string[] events)
    {
        var host = new HeadlessHost();
        KeyWatcher w = new GameObject("watcher").AddComponent<KeyWatcher>();
        w.key = key;
        foreach (string frame in events)
        {
            foreach (char e in frame)
            {
                if (e == 'p') host.Input.PressKey(key);
                else host.Input.SetKey(key, e == '+');
            }
            host.Step();
        }
        host.Dispose();
        return w;
    }

    public static TheoryData<string[], string[]> Sequences => new()
    {
        // A press held over frames: down once, held, up once.
        { ["+", "", "-", ""], ["DH", "H", "U", "."] },
        // Pressed and released before a frame ran: held for that frame, up the next.
        { ["+-", "", ""], ["DH", "U", "."] },
        // Tapped twice before one frame: one press.
        { ["+-+-", "", ""], ["DH", "U", "."] },
        // Tapped, then pressed again and kept down.
        { ["+-+", "", "-"], ["DH", "H", "U"] },
        // The window's pattern: the press queue, then the sampled state.
        { ["p-", "-", "-"], ["DH", "U", "."] },
        { ["p+", "+", "-"], ["DH", "H", "U"] },
        // Held, then released and pressed again between two frames: up and down in one frame.
        { ["p+", "p+", "-"], ["DH", "DHU", "U"] },
        { ["p+", "p-", "-", "-"], ["DH", "DHU", "U", "."] },
        // A release with no press before it reports nothing.
        { ["-", "p-"], [".", "DH"] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Each_press_is_seen_down_for_one_frame_however_short(string[] events, string[] expected)
        => Assert.Equal(expected, Run(KeyCode.Space, events).frames);

    [Fact]
    public void A_quick_mouse_tap_begins_a_touch_and_ends_it_the_next_frame()
    {
        KeyWatcher w = Run(KeyCode.Mouse0, "+-", "", "");
        Assert.Equal(["DH", "U", "."], w.frames);
        Assert.Equal(["Began", "Ended", "."], w.touchPhases);
    }

    [Fact]
    public void Frames_of_key_presses_do_not_allocate()
    {
        var input = new InputState();
        KeyCode[] keys = [KeyCode.A, KeyCode.Space, KeyCode.Mouse0, KeyCode.Return];
        void Frames(int count)
        {
            for (int f = 0; f < count; f++)
            {
                KeyCode k = keys[f % keys.Length];
                input.PressKey(k);
                input.SetKey(k, f % 3 == 0);
                input.SetKey(keys[(f + 1) % keys.Length], false);
                input.SetMousePosition(new Vector2(f, f));
                input.BeginFrame();
                input.EndFrame();
            }
        }
        Frames(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10_000);
        // Anything allocated per frame would come to at least 240 KB over these frames.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }
}
