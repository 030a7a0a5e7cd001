// No two tests of this assembly run at the same time: the engine's facades (scene, time, input, the
// running host) are process-wide. The test assemblies run in parallel with each other, each in its own process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
