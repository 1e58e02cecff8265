// The engine's services are static, so one stage runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
