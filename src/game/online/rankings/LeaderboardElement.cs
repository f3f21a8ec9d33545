namespace Corvel.Game;

/// <summary>One row of a ranking. The first three places get a medal, and the leader's row gleams.</summary>
public sealed class LeaderboardElement : Component
{
    private const float GleamPeriod = 2.6f, GleamSpeed = 1100;
    private const float NameSmallestSize = 28;

    private static readonly (string Face, string Shade)[] Medals = [("#ffe066", "#e09400"), ("#eef2fa", "#9aa6c2"), ("#f2b27c", "#b5642c")];

    private readonly Label rank, userName, userLevel;
    private readonly Image countryIcon, itemImg, medal, gleam;
    private readonly IdleMotion flagMotion = new() { Sway = 5, Pulse = 0.05f, Period = 1.4f };

    /// <summary>Fills <paramref name="row"/>, which is about 100 high.</summary>
    public LeaderboardElement(SceneObject row)
    {
        itemImg = row.Add(new Image { Sprite = Art("row"), Border = new Insets(44, 40) });
        var glass = row.AddUi("Glass", Place.Fill(14, 7, 14, 9));
        glass.Add<UiClip>();
        gleam = glass.AddImage("Gleam", Place.Left(0, 0, 120, 84), Art("shine"));
        medal = row.AddIcon("Medal", Place.Left(72, -2, 104, 104), null);
        rank = row.AddLabel("Rank", Place.Left(72, 4, 104, 70), size: 42);
        countryIcon = row.AddIcon("Flag", Place.Left(184, 3, 90, 62), null);
        countryIcon.SceneObject.Add(flagMotion);
        userName = row.AddLabel("Name", Place.Fill(246, 8, 220, 16), size: 42).Aligned(Align.Left);
        // A name may have 16 letters as wide as Han letters, and one stored before names were held to that may have more.
        (userName.Color, userName.RichText, userName.SmallestSize) = (Theme.Ink, false, NameSmallestSize);
        userLevel = row.AddLabel("Value", Place.Right(-122, 4, 184, 70), size: 42).Aligned(Align.Right);
        rank.Color = userLevel.Color = Theme.Sepia;
    }

    public Image CountryIcon => countryIcon;

    /// <summary>The row's country, which picks the forms that its name's Han letters are drawn in.</summary>
    public string Country { set => userName.Language = NameLanguage.Of(value); }

    /// <param name="colors">The backgrounds of the first three places, of other players, and of the player.</param>
    public void Initialize(int rank, Sprite? icon, string userName, string userLevel, IReadOnlyList<Color> colors)
    {
        (this.rank.Text, this.userName.Text, this.userLevel.Text) = ($"{rank}", userName, userLevel);
        medal.Enabled = rank is >= 1 and <= 3;
        if (medal.Enabled) medal.Sprite = Art("medal").WithPalette(("face", Medals[rank - 1].Face), ("shade", Medals[rank - 1].Shade));
        itemImg.Color = colors[medal.Enabled ? rank - 1 : userName == Data.UserName ? 4 : 3];
        (countryIcon.Sprite, countryIcon.Enabled) = (icon, icon is not null);

        gleam.Enabled = flagMotion.Enabled = rank == 1;
        if (rank != 1) (countryIcon.Transform.LocalRotation, countryIcon.Transform.LocalScale) = (0, Vector2.One);
    }

    protected override void OnFrame()
    {
        if (gleam.Enabled) gleam.Rect.Position = new Vector2((float)(Clock.Elapsed(unscaled: true) % GleamPeriod) * GleamSpeed - 100, 0);
    }

    private static Sprite Art(string name) => Sprite.Load($"online/ranking#{name}");
}
