// There is one current world in a process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
