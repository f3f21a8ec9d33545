/*
 * Makes text ids by drawing a number from another generator, passing it through a converter and
 * putting a fixed prefix in front; order and uniqueness come from that generator.
 */
using System.Globalization;

namespace Doral.Common.GUID;

/// <summary>Text ids: a prefix, then a 64-bit id written by a converter.</summary>
public sealed class IdStringGeneratorWrapper(IIdGenerator<long> baseGenerator, Func<long, string> converter, string? prefix)
    : IdSequence<string>
{
    public static readonly Func<long, string> Default = id => id.ToString(CultureInfo.InvariantCulture);
    public static readonly Func<long, string> UpperHex = id => id.ToString("X");
    public static readonly Func<long, string> LowerHex = id => id.ToString("x");
    public static readonly Func<long, string> Base32 = id => Encoder.Encode32(id, false);
    /// <summary>
    /// The fixed width makes ordinal text order follow the order of non-negative ids: 31 and 32
    /// become "V" and "10" without padding, which sort the wrong way round, but "000000000000V" and
    /// "0000000000010" with it.
    /// </summary>
    public static readonly Func<long, string> Base32LeadingZero = id => Encoder.Encode32(id, true);

    private readonly IIdGenerator<long> _baseGenerator = baseGenerator ?? throw new ArgumentException("base generator must be provided");
    private readonly Func<long, string> _converter = converter ?? throw new ArgumentException("converter must be provided");
    private readonly string _prefix = prefix ?? "";

    public IdStringGeneratorWrapper(IIdGenerator<long> baseGenerator, string? prefix) : this(baseGenerator, Default, prefix)
    {
    }

    public override string GenerateId() => _prefix + _converter(_baseGenerator.GenerateId());
}
