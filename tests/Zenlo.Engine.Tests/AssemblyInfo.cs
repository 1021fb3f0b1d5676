// Each test class runs on its own thread with its own current world; tests that set process-wide content
// configuration share the "Content root" collection.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = false)]
