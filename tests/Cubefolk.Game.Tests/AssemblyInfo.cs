// No two tests of this assembly run at the same time. The engine's facades (scene, time, input, the
// running host) are process-wide, and so are the game's run-wide registries (tables, player record,
// flags) that every fixture makes fresh and gives back; two tests side by side would see each other's.
// What does run side by side is inside one test and shares nothing of that: the fuzz workers (each with
// its own table registry) and the crash test's child processes. The four test assemblies run in
// parallel with each other, each in its own process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: Cubefolk.Game.Tests.FreshRun]
