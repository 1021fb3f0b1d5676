// The engine keeps one current world and static services; tests must not run side by side.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
