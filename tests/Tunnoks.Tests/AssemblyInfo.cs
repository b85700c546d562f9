// A process has one stage and one app object.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
