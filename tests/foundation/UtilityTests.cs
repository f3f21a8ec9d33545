/*
 * Pins down three kinds of helper: a seeded random generator, the shuffle that draws from a
 * world's seed, and the collection and dictionary helpers. The expected numbers are literal, so a
 * change to the generator's arithmetic or to the number of draws a call makes shows up here. The
 * collection checks separate empty input, which gives a default, from null input, which throws and
 * names the parameter.
 */
using Halvorn.Utility;

namespace Halvorn.Tests;

public class UtilityTests
{
    [Fact]
    public void A_seed_gives_the_xorshift128_sequence_and_a_refused_call_draws_nothing()
    {
        var random = new RandomFaster(12345);
        // Refused calls come first on the same instance, so if either advanced the state, the
        // sequence below would shift.
        Assert.StartsWith("upperBound must be >=0", Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1)).Message);
        Assert.StartsWith("upperBound must be >=lowerBound", Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(3, 2)).Message);
        // The last pair of bounds lies 4294967295 apart, more than an int holds.
        Assert.Equal([139, 0, -8, 5, 874283845],
            new[] { random.Next(1000), random.Next(0), random.Next(-50, 50), random.Next(5, 5), random.Next(int.MinValue, int.MaxValue) });
    }

    [Fact]
    public void Shuffles_keep_their_contents_and_follow_the_seed_of_the_world()
    {
        Assert.Equal(Shuffled(seed: 7), Shuffled(seed: 7));
        Assert.NotEqual(Shuffled(seed: 7), Shuffled(seed: 8));

        static int[] Shuffled(int seed)
        {
            // Shuffle takes no generator, so the seed reaches it through the host, which is
            // disposed before the next one starts.
            using var host = new HeadlessHost(new WorldSettings { Seed = seed });
            var squares = Enumerable.Range(0, 20).ToDictionary(n => n, n => n * n);
            var shuffled = squares.Shuffle();
            // Sorting by key undoes the shuffle, which leaves only lost or mismatched pairs to
            // fail.
            Assert.Equal(squares.ToArray(), shuffled.OrderBy(pair => pair.Key));
            return [.. shuffled.Keys];
        }
    }

    [Fact]
    public void Missing_and_empty_collections_are_told_apart()
    {
        Assert.Equal(0, new List<int>().PickRandom());
        Assert.True(new[] { "a", null }.Exists(null));
        Assert.False(Util.Exists(new List<int> { 1 }, 2));
        Assert.Throws<ArgumentNullException>("collection", () => Util.PickRandom<int>(null!));
        Assert.Throws<ArgumentNullException>("collection", () => Util.Exists((int[])null!, 1));
        Assert.Throws<ArgumentNullException>("keys", () => Util.MakeDictionary<int, int>(null!, null!));
        Assert.Throws<ArgumentNullException>("values", () => Util.MakeDictionary<int, int>([], null!));
        Assert.Throws<ArgumentException>(() => Util.MakeDictionary<int, int>([1], []));
    }
}
