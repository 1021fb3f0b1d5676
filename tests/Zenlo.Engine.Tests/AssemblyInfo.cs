using Xunit;

// The engine keeps process-wide state (the current world, time, the tween manager), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
