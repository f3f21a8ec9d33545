namespace Corvel.Game;

/// <summary>One row of the flag table. Its flag is painted when first asked for.</summary>
public sealed class IconCountryCode
{
    private readonly FlagPainter painter;

    internal IconCountryCode(ECountryCode code, FlagPainter painter) => (this.code, this.painter) = (code, painter);

    public ECountryCode code { get; }

    public Sprite icon => field ??= Sprite.FromSvg($"flag/{code}", painter.Paint($"{code}"));
}
