using Xunit;

namespace Zenlo.Player.Tests;

/// <summary>
/// A fact that needs a virtual X display (and, with <see cref="NeedsPointer"/>, xdotool to drive the pointer);
/// skipped with the reason when the tools are not installed.
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    /// <summary>The test moves and presses the pointer with xdotool.</summary>
    public bool NeedsPointer { get; set; }

    public override string? Skip
    {
        get => base.Skip ?? MissingTools();
        set => base.Skip = value;
    }

    private string? MissingTools()
    {
        if (!PlayerProcess.OnPath("xvfb-run"))
            return "xvfb-run is not installed (apt-get install xvfb xauth); window tests need a virtual display";
        if (NeedsPointer && !PlayerProcess.OnPath("xdotool"))
            return "xdotool is not installed (apt-get install xdotool); pointer tests need it to press the mouse";
        return null;
    }
}
