namespace Corvel.Game;

/// <summary>What a segment of the wheel pays.</summary>
public enum LuckySpinType
{
    Coin,
    Socks,
    Skin,
}

/// <summary>One segment of the wheel.</summary>
public sealed class LuckySpinItem : Component
{
    public LuckySpinType LuckySpinType { get; init; }

    /// <summary>The coins or socks that it pays.</summary>
    public int Value { get; init; }

    /// <summary>The lowest and the highest roll that it wins.</summary>
    public Vector2 ProbabilityRange { get; set; }

    public Image Image { get; private set; } = null!;

    /// <summary>The amount, which only a segment of coins shows.</summary>
    public Label? Text { get; private set; }

    private static Sprite Skin => Sprite.Load("events/wheel#mystery-hero");

    private Sprite Coin => Theme.Icon(Value < 100 ? "coins" : Value < 200 ? "coin-pile" : Value < 500 ? "coin-bag" : "coin-chest");

    private Sprite Socks => Sprite.Load($"events/wheel#{(Value < 10 ? "sock" : Value < 20 ? "socks" : "sock-sack")}");

    /// <summary>The segments of lucky-wheel.yaml, not yet on any wheel.</summary>
    public static IEnumerable<LuckySpinItem> Load() =>
        Content.Load("lucky-wheel.yaml", file => file.Rows((row, _) =>
                (Kind: row["prize"].Enum<LuckySpinType>(), Value: row.Optional("value")?.Int ?? 0, Rolls: row["rolls"].Vector2)))
            .Select(segment => new LuckySpinItem { LuckySpinType = segment.Kind, Value = segment.Value, ProbabilityRange = segment.Rolls });

    public bool Matches(int roll) => ProbabilityRange.X <= roll && roll <= ProbabilityRange.Y;

    /// <summary>Draws the prize. Coins have their amount written under them; a picture tells the others.</summary>
    public void Setup()
    {
        var (picture, size) = LuckySpinType switch
        {
            LuckySpinType.Coin => (Coin, 124),
            LuckySpinType.Socks => (Socks, 160),
            _ => (Skin, 160),
        };
        var hasAmount = LuckySpinType == LuckySpinType.Coin;
        Image = SceneObject.AddIcon("Icon", Place.At(0, hasAmount ? 24 : 0, size, size), picture);
        if (hasAmount) Text = SceneObject.AddText("Amount", Place.At(0, -64, 130, 60), $"{Value}", 48);
    }
}
