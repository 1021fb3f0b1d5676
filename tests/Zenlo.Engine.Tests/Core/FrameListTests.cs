/*
 * Runs numbered behaviours in a headless world and checks which of them the frame loop calls, and
 * in what order. Each behaviour writes its number to one shared list from Update and the negated
 * number from LateUpdate, so a single list shows both passes. The tests change the enabled flag or
 * the set of wanted hooks, step one frame, and compare the list with creation order.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core;

/// <summary>The per-frame lists: order kept through any mix of removals and additions, and behaviours opting out of hooks.</summary>
public sealed class FrameListTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<int> m_Calls = new();

    public void Dispose() => m_Host.Dispose();

    private sealed class Numbered : Behaviour
    {
        public int number;
        public List<int>? log;
        public Action<Numbered>? onUpdate;
        public FrameCalls Calls { get => frameCalls; set => frameCalls = value; }

        protected override void Update()
        {
            log!.Add(number);
            onUpdate?.Invoke(this);
        }

        /// <summary>
        /// The sign separates the two passes, which works because the numbers start at 1; a zero
        /// would look the same in both.
        /// </summary>
        protected override void LateUpdate() => log!.Add(-number);
    }

    private Numbered Make(int number)
    {
        var n = new GameObject("n" + number).AddComponent<Numbered>();
        n.number = number;
        n.log = m_Calls;
        return n;
    }

    private List<int> UpdatesOfOneFrame()
    {
        m_Calls.Clear();
        m_Host.Step(1);
        // Drops the negative LateUpdate entries, and ToList copies the result so that the next
        // Clear does not empty it.
        return m_Calls.Where(static c => c > 0).ToList();
    }

    [Fact]
    public void Random_enables_and_disables_keep_creation_order()
    {
        var random = new Random(1234);
        Numbered[] all = Enumerable.Range(1, 300).Select(Make).ToArray();
        m_Host.Step(1);
        var enabled = new bool[all.Length];
        Array.Fill(enabled, true);
        for (int round = 0; round < 40; round++)
        {
            // Bursts of flips, some reversed at once, so holes, refills and shifts all happen.
            int flips = random.Next(1, 120);
            for (int f = 0; f < flips; f++)
            {
                int i = random.Next(all.Length);
                enabled[i] = !enabled[i];
                all[i].enabled = enabled[i];
            }
            // Index i holds number i + 1, so walking the flags upwards gives creation order: flags
            // set at 0 and 2 expect [1, 3].
            List<int> expected = Enumerable.Range(0, all.Length).Where(i => enabled[i]).Select(i => i + 1).ToList();
            Assert.Equal(expected, UpdatesOfOneFrame());
        }
    }

    [Fact]
    public void Changes_made_during_a_pass_take_effect_in_order()
    {
        Numbered[] n = Enumerable.Range(1, 6).Select(Make).ToArray();
        m_Host.Step(1);
        // 2 disables 5 (later in this pass: skipped now) and 1 (earlier), then enables 1 again: it runs from the next frame.
        n[1].onUpdate = self =>
        {
            n[4].enabled = false;
            n[0].enabled = false;
            n[0].enabled = true;
            // Clears itself so that the second frame makes no further changes.
            self.onUpdate = null;
        };
        // 1 is listed because it had already run when 2 switched it off and on; the next frame
        // shows it back in first place, not at the end.
        Assert.Equal([1, 2, 3, 4, 6], UpdatesOfOneFrame());
        Assert.Equal([1, 2, 3, 4, 6], UpdatesOfOneFrame());
        n[4].enabled = true;
        Assert.Equal([1, 2, 3, 4, 5, 6], UpdatesOfOneFrame());
    }

    [Fact]
    public void Behaviours_opt_in_and_out_of_hooks_at_run_time()
    {
        Numbered[] n = Enumerable.Range(1, 4).Select(Make).ToArray();
        m_Host.Step(1);
        n[1].Calls = FrameCalls.LateUpdate;
        n[2].Calls = FrameCalls.None;
        m_Calls.Clear();
        m_Host.Step(1);
        // 2 keeps only LateUpdate and 3 has no hook left, so 1 and 4 update while 1, 2 and 4
        // late-update.
        Assert.Equal([1, 4, -1, -2, -4], m_Calls);

        n[2].Calls = FrameCalls.All;
        n[1].Calls = FrameCalls.All;
        m_Calls.Clear();
        m_Host.Step(1);
        Assert.Equal([1, 2, 3, 4, -1, -2, -3, -4], m_Calls);

        // An opted-out behaviour stays out across disable and enable.
        n[0].Calls = FrameCalls.None;
        n[0].enabled = false;
        n[0].enabled = true;
        Assert.Equal([2, 3, 4], UpdatesOfOneFrame());
    }
}
