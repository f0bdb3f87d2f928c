// The game keeps class-wide state, so only one launch can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
