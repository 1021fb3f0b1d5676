using Xunit;

namespace Zenlo.Engine.Tests.UI;

/// <summary>UI tests drive the one running world; they must not run alongside each other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UITestCollection
{
    public const string Name = "UI";
}
