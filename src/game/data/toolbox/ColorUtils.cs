/*
 * Converts colours to a vector with hue in X, saturation in Y and value in Z, and back again.
 * ShiftHSV makes the round trip and adds to the components in between. The vector holds no alpha,
 * so ShiftHSV puts it back from the source colour.
 */
namespace Corvel.Game;

/// <summary>Named colours, and conversions to and from hue, saturation and value, each from 0 to 1.</summary>
public static class ColorUtils
{
    public static readonly Color pink = Rgb(255, 105, 180);
    public static readonly Color orange = Rgb(255, 162, 0);
    public static readonly Color gold = Rgb(255, 208, 180);
    public static readonly Color lightGreen = Rgb(11, 255, 111);
    public static readonly Color lightBlue = Rgb(127, 232, 255);
    public static readonly Color niceBlue = Rgb(51, 153, 255);

    /// <summary>One of the three components.</summary>
    public enum HSVValueType
    {
        Hue,
        Saturation,
        Value,
    }

    /// <summary>Shifts the three components, wrapping each shifted one into [0, 1). The alpha stays.</summary>
    public static Color ShiftHSV(this Color c, float dh, float ds, float dv)
    {
        var hsv = c.GetHSVVector();
        return FromHSVVector(new Vector3(Shift(hsv.X, dh), Shift(hsv.Y, ds), Shift(hsv.Z, dv))).WithAlpha(c.A);

        // A zero shift skips the wrap, which would turn a full 1 into 0. A saturation of 1 thus
        // stays 1 when shifted by 0.
        static float Shift(float value, float by) => by == 0 ? value : MathX.Repeat(value + by, 1);
    }

    /// <summary>"#RRGGBBAA".</summary>
    public static string RichTextTag(this Color c) => $"{c.ToHex().ToUpperInvariant()}{(int)MathF.Round(MathX.Clamp01(c.A) * 255):X2}";

    /// <summary>
    /// The enum's order must match the vector's X, Y and Z, since its number is the index.
    /// </summary>
    public static float GetHSVValue(this Color c, HSVValueType type) => Enum.IsDefined(type) ? c.GetHSVVector()[(int)type] : 0;

    public static Vector3 GetHSVVector(this Color c)
    {
        var value = Math.Max(c.R, Math.Max(c.G, c.B));
        var chroma = value - Math.Min(c.R, Math.Min(c.G, c.B));
        // Greys have no hue, and black would also divide by a zero value below.
        if (chroma == 0) return new Vector3(0, 0, value);
        // Counts sixths of the colour circle from the strongest channel: red at 0, green at 2,
        // blue at 4. For (1, 0, 0.5) this is -0.5, which wraps to a hue of 11/12.
        var sextant = value == c.R ? (c.G - c.B) / chroma : value == c.G ? 2 + (c.B - c.R) / chroma : 4 + (c.R - c.G) / chroma;
        return new Vector3(MathX.Repeat(sextant / 6, 1), chroma / value, value);
    }

    public static Color FromHSVVector(Vector3 v)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // At hue 0, red's offset 5 gives min(5, -1), clamped to 0, so red keeps the full
            // value; offsets 3 and 1 give 1, so green and blue fall to value × (1 - saturation).
            var sextant = MathX.Repeat(offset + v.X * 6, 6);
            return v.Z * (1 - v.Y * MathX.Clamp01(Math.Min(sextant, 4 - sextant)));
        }
    }

    private static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);
}
