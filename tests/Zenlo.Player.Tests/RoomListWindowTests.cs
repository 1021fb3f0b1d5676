using System.Text.RegularExpressions;

namespace Zenlo.Player.Tests;

/// <summary>The lobby's room list (a table view over 10,000 rooms) dragged with the pointer in the window.</summary>
public partial class RoomListWindowTests
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");

    // The room list covers window x 20–450, y 440–950 from the top-left (logical y 330–840 from the bottom-left).
    private const int ListX0 = 24, ListY0 = 340, ListX1 = 446, ListY1 = 830;
    // A second into the lobby: past the first frames, which build the home.
    private const string LobbyReady = "launcher: tick 1 at";
    // A tap (the window sees key presses however short), then a wait until the list has made its cells: on a loaded
    // machine a press that comes before the list is laid out would miss it.
    private const string ShowLists = """
        xdotool key l
        i=0; while [ $i -lt 300 ] && ! grep -qF 'rooms: cell object' "$out"; do sleep 0.1; i=$((i + 1)); done
        sleep 0.5
        """;

    // A finger's drag up the list: pressed, moved in small steps, released; it lands in many frames.
    private const string DragUp = """
        xdotool mousemove --window "$window" 235 880 mousedown 1
        sleep 0.3
        for y in 860 820 780 740 700 660 620 580 540 500 470; do sleep 0.1; xdotool mousemove --window "$window" 235 $y; done
        sleep 0.3
        xdotool mouseup 1
        """;

    [GeneratedRegex(@"rooms: cell object (\d+) made for room (\d+)")]
    private static partial Regex CellObjectLine();

    private static (Screenshot shot, PlayerProcess.Result run) Run(string name, string actions)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        // Ten seconds at the frame pace: on a loaded machine the drag may end four or five seconds in, and the glide
        // and snap after it must be over well before the last frame.
        string[] args = ["--frames", "600", "--fixed-delta", "0.02", "--seed", "7", "--screenshot", path];
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfbActingWhenReady(LobbyReady, actions, args);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.True(File.Exists(path), $"no screenshot was written\n{r}");
        Assert.Contains("lobby: home opened", r.Output);
        return (Screenshot.Load(path), r);
    }

    [XvfbFact(NeedsPointer = true)]
    public void Dragging_the_room_list_shows_other_rooms_drawn_by_the_same_cell_objects()
    {
        (Screenshot still, PlayerProcess.Result stillRun) = Run("rooms-still", ShowLists);
        (Screenshot dragged, PlayerProcess.Result dragRun) = Run("rooms-dragged", ShowLists + "\n" + DragUp);

        float changed = still.Difference(dragged, ListX0, ListY0, ListX1, ListY1);
        // Only the rows' texts differ (the rows look alike otherwise); two runs without a drag differ by nothing there.
        Assert.True(changed > 0.004f, $"the room list looks the same after the drag (difference {changed:F4}); see {dragged.Path} and {still.Path}\n{dragRun}");

        int[] madeStill = CellObjectLine().Matches(stillRun.Output).Select(m => int.Parse(m.Groups[1].Value)).ToArray();
        Match[] madeDragged = CellObjectLine().Matches(dragRun.Output).ToArray();
        Assert.True(madeStill.Length > 0, $"the lists were not shown\n{stillRun}");
        // The drag moves the list by several rows, yet no more cell objects exist than fit the view and one more line.
        int cells = madeDragged.Max(m => int.Parse(m.Groups[1].Value));
        Assert.True(cells <= madeStill.Max() + 1, $"the drag made {cells} cell objects against {madeStill.Max()} at rest\n{dragRun}");
        Assert.InRange(cells, 1, 10);
    }
}
