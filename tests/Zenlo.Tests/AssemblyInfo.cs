// Framework services are static and the engine keeps one current world, so tests here run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
