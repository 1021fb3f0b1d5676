/*
 * Drives the Escape key through the simulated input and checks both receivers of a release: the
 * open views and the onBackButtonPressed subscribers. PressEscape makes a whole press over two
 * frames, and m_Raised collects the flag given to the handler.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.UI;

/// <summary>Escape released on the device reaches the views through the host object, then the scripts' handlers.</summary>
public sealed class BackKeyTests : ViewRootFixture
{
    private readonly List<bool> m_Raised = new();
    private readonly Action<bool> m_Handler;

    public BackKeyTests()
    {
        _ = ZenloHelper.HostObject;
        // Kept in a field so that Dispose removes the very delegate that was added to the static
        // event.
        m_Handler = m_Raised.Add;
    }

    public override void Dispose()
    {
        ZenloHelper.onBackButtonPressed -= m_Handler;
        base.Dispose();
    }

    /// <summary>
    /// Down and up need a frame each, or the release would not be seen as a change.
    /// </summary>
    private void PressEscape()
    {
        Host.Input.SetKey(KeyCode.Escape, true);
        Step();
        Host.Input.SetKey(KeyCode.Escape, false);
        Step();
    }

    [Fact]
    public void Escape_closes_the_top_view_and_tells_the_handlers_whether_a_view_took_it()
    {
        Template("A");
        var a = ViewClass("A");
        Root.Open(a);
        ZenloHelper.onBackButtonPressed += m_Handler;
        PressEscape();
        Assert.False(Root.Exists(a));
        // No view is left for the second press, so the handler gets false after the first true.
        PressEscape();
        Assert.Equal(new[] { true, false }, m_Raised);
    }

    [Fact]
    public void Escape_reaches_the_views_also_when_no_script_listens()
    {
        Template("A");
        var a = ViewClass("A");
        Root.Open(a);
        Host.Input.SetKey(KeyCode.Escape, true);
        Step();
        // Held down: nothing yet; the key counts when it is released.
        Assert.True(Root.Exists(a));
        Host.Input.SetKey(KeyCode.Escape, false);
        Step();
        Assert.False(Root.Exists(a));
    }
}
