// The game keeps one run's state in statics (the progress grid, the managers' instances),
// so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
