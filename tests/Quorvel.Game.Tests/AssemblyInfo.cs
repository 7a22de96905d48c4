// The game reaches its managers through static instances, so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
