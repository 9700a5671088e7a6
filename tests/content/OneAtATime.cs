// The asset registry and the stage are the running game's, which fills them from one thread; tests that register or
// author content must take turns as the game does.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
