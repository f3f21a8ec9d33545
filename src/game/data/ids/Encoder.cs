/*
 * Turns a 64-bit number into text by taking five bits at a time from its low end and filling a
 * buffer from the right.
 */
namespace Doral.Common.GUID;

/// <summary>Writes ids in base 32.</summary>
public static class Encoder
{
    private const string EncodingChars = "0123456789ABCDEFGHIJKLMNOPQRSTUV";
    /// <summary>
    /// Twelve digits of five bits hold only 60 bits, so 64 bits need a thirteenth.
    /// </summary>
    private const int MaxDigits = 13;

    /// <summary>A negative number always takes all 13 digits.</summary>
    public static string Encode32(long number, bool withLeadingZero)
    {
        Span<char> digits = stackalloc char[MaxDigits];
        digits.Fill('0');
        var first = MaxDigits;
        do
        {
            digits[--first] = EncodingChars[(int)(number & 31)];
            number >>= 5;
        }
        while (number != 0 && first > 0);

        return new string(withLeadingZero ? digits : digits[first..]);
    }
}
