// The game reaches its world through statics, so one host runs at a time. Each test starts its own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
