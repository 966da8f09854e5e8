using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Baker;

/// <summary>Mirrors a content folder into the form that the game reads, on all cores, doing only what has changed.</summary>
public static class Bakery
{
    public static BakeResult Bake(string sourceFolder, string outputFolder, Action<string>? progress = null)
    {
        var clock = Stopwatch.StartNew();
        using var output = new OutputFolder(outputFolder);
        var tree = new SourceTree(sourceFolder);
        var orders = Plan(tree);

        // A file with a mistake may have planned too few jobs; what they made is kept until it is mended.
        var removed = tree.Errors.Count == 0 ? output.RemoveAllBut(orders.Select(order => order.Job.Name)) : 0;
        var due = orders.Where(order => !output.IsCurrent(order.Job.Name, order.Hash)).ToList();
        var made = new List<string>();
        Cores.ForEach(due, order =>
        {
            var started = clock.Elapsed;
            if (!Make(order, output)) return;
            lock (made)
            {
                made.Add(order.Job.Name);
                progress?.Invoke($"[{made.Count}/{due.Count}] {order.Job.Name} ({(clock.Elapsed - started).TotalMilliseconds:0} ms)");
            }
        });
        return new BakeResult([.. made.Order(StringComparer.Ordinal)], orders.Count - due.Count, removed, tree.Errors, clock.Elapsed);
    }

    /// <summary>The first rule that takes a file has it.</summary>
    private static IBakeRule[] Rules(SourceTree tree) =>
    [
        new Sound.SoundRule(),
        new ArtRule(tree),
        new CopyRule(),
    ];

    private static List<Order> Plan(SourceTree tree)
    {
        var rules = Rules(tree);
        var orders = new ConcurrentDictionary<string, Order>();
        Cores.ForEach(tree.Files, source => Guarded(source, () =>
        {
            if (Array.Find(rules, candidate => candidate.Takes(source.Path)) is not { } rule) return;
            foreach (var job in rule.Plan(source))
            {
                var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{rule.Version}\n{job.Fingerprint}")));
                if (!orders.TryAdd(job.Name, new Order(source, job, hash)))
                    source.Error(1, $"'{job.Name}' is also made from {orders[job.Name].Source.Path}.");
            }
        }));
        return [.. orders.Values.OrderBy(order => order.Job.Name, StringComparer.Ordinal)];
    }

    private static bool Make(Order order, OutputFolder output)
    {
        Guarded(order.Source, () =>
        {
            var files = order.Job.Make().ToList();
            if (order.Source.Errors.Count == 0) output.Store(order.Job.Name, order.Hash, files);
        });
        return order.Source.Errors.Count == 0;
    }

    /// <summary>One file that trips a baker up must not hide the mistakes in the others.</summary>
    private static void Guarded(SourceFile source, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            source.Error(1, $"It could not be baked: {failure.GetBaseException().Message}");
        }
    }

    private sealed record Order(SourceFile Source, BakeJob Job, string Hash);
}
