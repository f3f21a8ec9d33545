/*
 * Holds a colour as four floats and converts it from and to hex text. Parsing brings each accepted
 * form to one 32-bit number, red in the top byte and alpha in the lowest, then splits it into
 * channels. Arithmetic does not clamp, so channels may leave 0 to 1; only ToHex forces them back.
 */
using System.Globalization;

namespace Corvel.Engine;

/// <summary>A colour with channels from 0 to 1 and straight, not premultiplied, alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Default skips the constructor, so alpha is 0 here, not 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <inheritdoc cref="Hex"/>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 6 or 8)) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;
        // Gives each digit its own byte, then doubles it: f80 becomes 0f0800, and times 17 that is
        // ff8800.
        if (digits.Length == 3) bits = (((bits & 0xf00) << 8) | ((bits & 0xf0) << 4) | (bits & 0xf)) * 17;
        // Adds opaque alpha, after the short form has grown to six digits.
        if (digits.Length != 8) bits = (bits << 8) | 0xff;
        color = new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    /// <summary>
    /// The amount is not clamped, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbb", without the alpha.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// Clamped first, so that 1.2 gives 255 instead of overflowing the byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(MathX.Clamp01(channel) * 255);
}
