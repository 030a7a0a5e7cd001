// No two tests of this assembly run at the same time: each lab session starts the whole game, whose
// run-wide registries are process-wide and one host runs at a time. The test assemblies run in
// parallel with each other, each in its own process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
