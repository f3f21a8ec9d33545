using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>How an event's screens are dressed.</summary>
/// <param name="Board">The colour of what lies behind text.</param>
/// <param name="Stages">The colours that the prizes stand in front of, in turn.</param>
/// <param name="Bulbs">The colours of the garland's lights.</param>
public sealed record EventLook(SeasonalEvent Season, string Title, Tone Ribbon, Tone Board, Tone Bar, Tone[] Stages, string[] Bulbs)
{
    public static readonly Tone Berry = new("#ff7d7d", "#cf2f47", "#921c3a");
    public static readonly Tone Fir = new("#6fdc8c", "#1f9557", "#12633f");

    public static readonly EventLook Halloween = new(
        SeasonalEvent.Halloween, "HALLOWEEN", Tone.Orange, Tone.Night, Tone.Green,
        [new("#ab8cff", "#63399f", "#3f2272"), new("#6cecd5", "#23707a", "#154a58")], ["#ff9a2e", "#a6ff5c", "#d08bff"]);

    public static readonly EventLook Thanksgiving = new(
        SeasonalEvent.Thanksgiving, "THANKSGIVING", Tone.Red, new("#b5764a", "#74412b", "#4f2a20"), Tone.Gold,
        [new("#ffb259", "#d9642a", "#a03f1c"), new("#6cecd5", "#2f8f86", "#1d6262")], ["#ffe27a", "#ffb04c"]);

    public static readonly EventLook Christmas = new(
        SeasonalEvent.Christmas, "MERRY CHRISTMAS", Tone.Red, new("#4f7fd0", "#24408a", "#172a63"), Tone.Green,
        [Berry, Fir], ["#ff5c6c", "#ffe066", "#6cd8ff", "#8dff7a"]);

    private const float SwagWidth = 360, SwagSag = 56;
    private const int BulbsPerSwag = 5;

    public Sprite Currency => Theme.Icon(Season.Icon);

    /// <summary>Makes <paramref name="root"/> a whole screen: a landscape under a garland and a title.</summary>
    public (SceneObject Page, UniButton Back) AddPage(SceneObject root)
    {
        root.AddCanvas();
        var wall = root.AddPiece("Page", Place.Fill(), Piece.Wall, Board);
        wall.BlocksPointer = true;
        root.Add(new PopupMotion(wall, null));

        var page = wall.SceneObject;
        page.AddWorldSpace("Landscape").Add(new Backdrop { Sprite = Sprite.Load($"backdrops/{Season.Name}") });
        page.AddUi("Lights", Place.Fill()).Add(new FairyLights([.. Enumerable.Range(0, 3 * BulbsPerSwag).Select(BulbSpot)], Bulbs));
        page.AddRibbon("Title", Place.Top(0, -172, 760, 150), Title, Ribbon);
        return (page, page.AddBackButton());
    }

    /// <summary>Lays snow, slime or leaves along the top edge of a card or a board.</summary>
    public void AddTrim(SceneObject card)
    {
        const float pieceWidth = 330;
        var width = card.Rect().Width + 12;
        var pieces = Math.Max(1, (int)MathF.Round(width / pieceWidth));
        var step = width / pieces;
        var overlap = pieces > 1 ? 24 : 0;
        for (var i = 0; i < pieces; i++)
        {
            var place = Place.Top((i - (pieces - 1) / 2f) * (step - overlap / 2), -8, step + overlap, 72);
            card.AddImage("Trim", place, Sprite.Load($"events/trims#{Season.Name}"));
        }
    }

    /// <summary>Where a bulb hangs from the three swags that every landscape has along its top.</summary>
    private static Vector2 BulbSpot(int bulb)
    {
        var swags = (bulb + 0.5f) / BulbsPerSwag;
        var along = swags % 1;
        return new Vector2((swags - 1.5f) * SwagWidth, Screen.Height / 2 - 28 - 4 * SwagSag * along * (1 - along));
    }
}
