// Each test runs its own runtime, current only in its own flow of execution, so test classes run side by side
// (xunit's default: one collection per class, the tests of a class one after another).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
