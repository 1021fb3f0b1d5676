// The engine keeps one current world and a registry of open bundles in static state, so tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
