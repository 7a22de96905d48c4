// Each test runs its own game: its runtime, long-lived managers and language belong to that game alone, so
// test classes run side by side (xunit's default: one collection per class, the tests of a class one after another).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
