/*
 * Checks the 64-bit, GUID and text id generators against a clock that moves only when told to, so
 * every id can be worked out by hand. A 64-bit id holds the milliseconds since EPOCH from bit 22
 * up, the generator number in the ten bits below and a sequence in the lowest twelve.
 */
using Doral.Common.GUID;

namespace Corvel.Game.Tests;

/// <summary>The time-ordered ids, on a clock that the test moves.</summary>
public sealed class IdGeneratorTests
{
    /// <summary>
    /// Starting exactly at EPOCH makes the time part zero, which leaves only the generator and
    /// sequence bits in the first ids.
    /// </summary>
    private readonly ManualTime time = new() { Now = DateTimeOffset.FromUnixTimeMilliseconds(Id64Generator.EPOCH) };

    [Fact]
    public void Ids_count_within_a_millisecond_and_then_wait_for_the_next()
    {
        var generator = new Id64Generator(1, 0) { Time = time };
        // Generator 1 gives 1 << 12 = 4096, and the 4096 sequence values of one millisecond run up
        // to 8191.
        Assert.Equal(Enumerable.Range(4096, 4096).Select(id => (long)id), generator.Take(4096));
        // The sequence is now used up, and the generator reads the clock until the next
        // millisecond. On a clock that stands still, that wait would not end.
        time.Step = TimeSpan.FromMilliseconds(0.25);
        // Time part 1, generator 1 and a sequence back at 0, after a single wait.
        Assert.Equal(((1 << 22) + 4096, 1), (generator.GenerateId(), generator.NextMillisecondWait));

        time.Now -= TimeSpan.FromMilliseconds(5);
        var error = Assert.Throws<InvalidOperationException>(() => generator.GenerateId());
        Assert.Equal("Clock moved backwards. Refusing to generate id for 5 milliseconds", error.Message);
    }

    [Fact]
    public void Generator_numbers_are_checked()
    {
        // 1023 is the largest number that fits in ten bits.
        Assert.Equal(1023 << 12, new Id64Generator(1023, 0) { Time = time }.GenerateId());
        Assert.StartsWith("Generator Id can't be greater than 1023", Assert.ThrowsAny<Exception>(() => new Id64Generator(-1, 0)).Message);
        // The constructor with three numbers splits those ten bits into two halves of five, so
        // each stops at 31.
        Assert.StartsWith("Worker Id can't be greater than 31", Assert.ThrowsAny<Exception>(() => new Id64Generator(32, 0, 0)).Message);
        Assert.StartsWith("Datacenter Id", Assert.ThrowsAny<Exception>(() => new Id64Generator(31, 32, 0)).Message);
        Assert.Equal("Identifier too long", Assert.ThrowsAny<Exception>(() => new IdGuidGenerator(new byte[7])).Message);
    }

    [Fact]
    public void A_guid_reads_time_identifier_and_sequence()
    {
        // Ten ticks are one microsecond, so the hexadecimal digits of the count can be read
        // straight off the first three groups. The identifier follows, and the sequence fills the
        // last four digits.
        time.Now = DateTimeOffset.UnixEpoch.AddTicks(0x1_0002_0003 * 10);
        Assert.Equal(
            ["00000001-0002-0003-0000-00000a0b0000", "00000001-0002-0003-0000-00000a0b0001"],
            new IdGuidGenerator(0x0a0b) { Time = time }.Take(2).Select(id => id.ToString()));
    }

    /// <summary>
    /// 4096 is 4 × 32 × 32, hence 400, padded to thirteen digits, the number that 64 bits need. For
    /// -1 the sign fills the top digit too, which makes it V like the rest.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(31, false, "V")]
    [InlineData(4096, true, "0000000000400")]
    [InlineData(-1, false, "VVVVVVVVVVVVV")]
    public void Base_32(long number, bool padded, string text) => Assert.Equal(text, Encoder.Encode32(number, padded));

    [Fact]
    public void Text_ids_start_with_their_prefix() => Assert.Equal(
        "id1000",
        new IdStringGeneratorWrapper(new Id64Generator(1, 0) { Time = time }, IdStringGeneratorWrapper.UpperHex, "id").GenerateId());

    private sealed class ManualTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        /// <summary>How far each reading moves the clock.</summary>
        public TimeSpan Step { get; set; }

        /// <summary>
        /// Moves the clock before answering, so the first reading is already one step on.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now += Step;
    }
}
