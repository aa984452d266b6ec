// The stage is one set of statics, so tests in one process take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
