// The player's state is static: game tests must never run at the same time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
