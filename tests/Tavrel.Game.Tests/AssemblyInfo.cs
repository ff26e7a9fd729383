// There is one engine to a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
