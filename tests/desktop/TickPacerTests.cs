/*
 * Feeds frame durations to a fresh TickPacer and checks how many ticks it reports as due.
 */
namespace Corvel.Desktop.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void A_second_is_sixty_ticks_at_any_frame_rate(int framesPerSecond)
    {
        var pacer = new TickPacer();

        Assert.InRange(Enumerable.Range(0, framesPerSecond).Sum(_ => pacer.TicksDue(TimeSpan.FromSeconds(1.0 / framesPerSecond))), 59, 60);
    }

    [Fact]
    public void Jitter_neither_skips_nor_doubles_a_tick_and_a_stall_is_not_made_up_for()
    {
        var pacer = new TickPacer();

        // At sixty ticks a second 5000 ms would be 300 ticks, but the stall yields 4 and the next
        // frame 1.
        Assert.Equal([1, 1, 1, 4, 1], ((double[])[16.4, 16.9, 16.4, 5000, 16.7]).Select(ms => pacer.TicksDue(TimeSpan.FromMilliseconds(ms))));
    }
}
