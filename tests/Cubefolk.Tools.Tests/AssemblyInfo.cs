// The game keeps run-wide state in statics and one host runs at a time, so the lab's tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
