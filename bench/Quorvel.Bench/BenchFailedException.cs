namespace Quorvel.Bench;

/// <summary>A figure the bench could not measure truly; it is printed in place of the figure and fails the run.</summary>
public sealed class BenchFailedException(string message) : Exception(message);
