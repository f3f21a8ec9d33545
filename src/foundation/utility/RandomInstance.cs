using System.Runtime.CompilerServices;

namespace Halvorn.Utility;

/// <summary>Gives every thread a generator of its own, so that none needs a lock.</summary>
public static class RandomInstance
{
    private static readonly ConditionalWeakTable<World, StrongBox<int>> ThreadsServed = [];

    [ThreadStatic] private static RandomFaster? local;
    [ThreadStatic] private static World? seededIn;

    /// <summary>The calling thread's generator. In a world it follows from the world's seed, so that a run can be repeated.</summary>
    public static RandomFaster This
    {
        get
        {
            var world = World.IsRunning ? World.Current : null;
            if (local is null || seededIn != world)
                (local, seededIn) = (new RandomFaster(SeedFor(world)), world);
            return local;
        }
    }

    private static int SeedFor(World? world) => world is null
        ? Environment.TickCount * 31 + Environment.CurrentManagedThreadId
        : Scatter(world.Settings.Seed * 31 + Interlocked.Increment(ref ThreadsServed.GetOrCreateValue(world).Value));

    // The first draws of small seeds are all but equal, unless the seeds are spread over every bit.
    private static int Scatter(int seed) => (int)((uint)seed * 0x9E3779B9);
}
