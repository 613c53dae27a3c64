// A process has one current runtime, and the library and the game have statics by design.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
