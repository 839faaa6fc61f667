// A process holds one game, so tests take turns; the test projects still run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
