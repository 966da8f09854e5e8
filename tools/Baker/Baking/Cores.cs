using System.Collections.Concurrent;

namespace Baker;

/// <summary>Spreads work of very uneven size over all cores.</summary>
internal static class Cores
{
    public static void ForEach<T>(IEnumerable<T> items, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        work);
}
