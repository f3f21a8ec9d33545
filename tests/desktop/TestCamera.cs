using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvel.Desktop.Tests;

/// <summary>A photographer on a thread of its own, since graphics keep to one thread and tests do not.</summary>
internal static class TestCamera
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<Photographer> Photographer = new();

    static TestCamera() => new Thread(Work) { IsBackground = true }.Start();

    public static SKBitmap Take(int width, int height)
    {
        var job = new Task<SKBitmap>(() => Photographer.Value.Take(width, height));
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable()) job.RunSynchronously();
    }
}
