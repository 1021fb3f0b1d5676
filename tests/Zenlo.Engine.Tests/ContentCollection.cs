namespace Zenlo.Engine.Tests;

/// <summary>
/// Tests that point the process-wide content root (Resources.root) at their own folder run one after another;
/// everything else runs in parallel, each test class on its own thread with its own world.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ContentCollection
{
    public const string Name = "Content root";
}
