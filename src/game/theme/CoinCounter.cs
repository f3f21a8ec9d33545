using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>A total beside its coin, which jumps whenever the total is rewritten.</summary>
public sealed class CoinCounter(Label total, Image coin) : Component
{
    private string? shown;

    public Label Total => total;

    /// <summary>Where flying coins land.</summary>
    public Image Coin => coin;

    /// <summary>Adds the green plus that leads to the coin shop.</summary>
    public UniButtonTMP AddPlusButton(string name)
    {
        var size = SceneObject.Rect().Height * 1.1f;
        total.Rect.Place = Place.Fill(size * 0.8f, 0, size * 0.8f, 0);
        return SceneObject.AddRoundButton(name, Place.Right(-size / 4, -2, size, size), Theme.Glyph("plus"), Tone.Green);
    }

    protected override void OnEnable() => shown = null;

    protected override void OnLateFrame()
    {
        if (shown is not null && shown != total.Text) coin.Transform.PunchScale(new Vector2(0.25f), 0.25f, vibrations: 2).Unscaled();
        shown = total.Text;
    }
}
