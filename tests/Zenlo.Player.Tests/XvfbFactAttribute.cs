using Xunit;

namespace Zenlo.Player.Tests;

/// <summary>A fact that needs a virtual X display; skipped with the reason when xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!PlayerProcess.XvfbAvailable)
            Skip = "xvfb-run is not installed (apt-get install xvfb xauth); window tests need a virtual display";
    }
}
