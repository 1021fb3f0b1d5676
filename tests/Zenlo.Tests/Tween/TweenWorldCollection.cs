using Xunit;

namespace Zenlo.Tests.Tween;

/// <summary>Tests that drive the process-wide engine world and tween manager: never in parallel with others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TweenWorldCollection
{
    public const string Name = "Tween world";
}
