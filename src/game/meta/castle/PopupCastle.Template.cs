/*
 * Builds the castle screen as one object tree and hands its parts to a PopupCastle component.
 * Assemble lays out the scrolling maps, the buttons, the build board and the map selector, then
 * creates the component last, because its required fields take references to those parts.
 * CastleMap.All gives the order for everything made per map, so one index picks the same map in
 * the grounds, board pages and selector cards. AddMap and AddEffect make the parts that the hammer
 * sequence later shows, hides and replays.
 */
namespace Corvel.Game;

// The layout: the maps, the buttons over them, the build board and the map selector.
public sealed partial class PopupCastle
{
    /// <summary>
    /// Feeds both the text on the video button and the starting value of valueWatchVideo, so the
    /// offer and the payment agree.
    /// </summary>
    private const int VideoCoins = 500;

    public required ScrollView scroll;
    public required Label mapName;

    public static Template Template { get; } = new("PopupCastle", Assemble);

    private static void Assemble(SceneObject root)
    {
        root.AddCanvas();
        root.Add(new PopupMotion(root.AddDimmer(), null));
        var scroll = root.AddScrollView("Landscape", Place.Fill(), horizontal: true);
        // The ground of the first map sets the size of the content. Each map fills that content,
        // so a ground with other proportions would be drawn at this size too.
        var size = CastleMap.All[0].Ground.Bounds.Size * Screen.UnitsPerWorldUnit;
        (scroll.Content.Width, scroll.Elasticity) = (size.X, 0);
        var content = scroll.Content.SceneObject.AddUi("MapContent", Place.Sized(size.X, size.Y));
        var maps = CastleMap.All.Select(map => AddMap(content, map)).ToArray();

        var coins = root.AddCoinCounter("Coins", Place.TopRight(-220, -90, 320, 84));
        var buttons = root.AddUi("Buttons", Place.Fill());
        var build = buttons.AddButton("Build", Place.Bottom(0, 120, 440, 164), "BUILD", Tone.Green, Theme.Icon("hammer"));
        var mapButton = buttons.AddEntryButton("Maps", Place.BottomLeft(130, 124, 180, 180), Theme.Icon("map"), "MAPS", Tone.Blue);
        var videoIcon = Theme.Icon(Utils.IsMobile ? "video" : "coins");
        var video = buttons.AddEntryButton("Video", Place.BottomRight(-130, 124, 180, 180), videoIcon, $"+{VideoCoins}", Tone.Gold);

        var board = root.AddUi("BuildBoard", Place.Fill()).Hidden();
        var paper = board.AddDialog("BUILD", 1010, 1590);
        paper.Rect().Position = new Vector2(0, -70);
        var pages = CastleMap.All.Select(map => paper.AddUi(map.Name, Place.Fill(50, 116, 50, 70))).ToArray();

        var selector = root.AddUi("MapSelector", Place.Fill()).Hidden();
        var atlas = selector.AddDialog("MAPS", 980, 1520, Tone.Blue);
        // Position in this array is the map index. The component's btnVisits, locks and
        // notiCastleMaps are taken from it in the same order.
        var cards = CastleMap.All.Select((map, index) => CastleMapCard.AddTo(atlas, index, map)).ToArray();
        atlas.AddCloseButton("CloseMaps").Bind(() => selector.SetActive(false));

        // Building ids run on across maps: elements and buildElements are both flattened map by
        // map, and CastBuild looks up its plot by such an id. Inactive plots are collected too, so
        // that none drops out and shifts the ids after it. The division picks the board page: ids
        // 0 to BuildingsPerMap - 1 land on page 0 and the next one starts page 1, which requires
        // each map to have exactly that many buildings.
        var castle = root.Add(new PopupCastle
        {
            scroll = scroll,
            mapContent = content.Rect(),
            maps = maps,
            elements = [.. maps.SelectMany(map => map.GetAllInChildren<CastlePlot>(includeInactive: true))],
            effectBuild = AddEffect(content, "building_blow", 60),
            hammerSkeleton = content.AddRig("Hammer", Rig.Load("hammer")),
            effectsmokehouse = AddEffect(content, "building_done", 110),
            txtCurrency = coins.Total,
            groupButton = buttons,
            mapName = buttons.AddPlate("MapName", Place.TopLeft(420, -90, 470, 84)).AddText("Name", Place.Fill(28, 0, 28, 0), size: 46),
            btnBack = buttons.AddBackButton(),
            btnToShop = buttons.AddRoundButton("Shop", Place.TopRight(-76, -92, 92, 92), Theme.Glyph("plus"), Tone.Green),
            btnBuild = build,
            notiCastleBuild = build.AddBadge(),
            btnMap = mapButton,
            notiCastleMap = mapButton.AddBadge(),
            btnAds = video,
            fetch = video.AddVideoMarker(),
            buildBoard = board,
            btnCloseBoard = paper.AddCloseButton("CloseBoard"),
            groupBuildCastle = pages,
            buildElements = [.. CastleMap.All.SelectMany(map => map.Buildings)
                .Select((building, id) => CastleBuildElement.AddTo(pages[id / BuildingsPerMap], id, building))],
            selectMap = selector,
            btnVisits = [.. cards.Select(card => card.Visit.SceneObject)],
            locks = [.. cards.Select(card => card.Lock)],
            notiCastleMaps = [.. cards.Select(card => card.Badge)],
        });
        // The hammer stays out of sight until CastBuild places it on a plot and shows it.
        castle.hammerSkeleton.SceneObject.Hidden();
        coins.Total.Rect.Place = Place.Fill(72, 0, 64, 0);
        // Bound only now because the callback needs the finished component. Each pass has its own
        // index, so a card opens its own map.
        foreach (var (index, card) in cards.Index()) card.Visit.Bind(() => castle.SetActiveMap(index));
    }

    /// <summary>
    /// Roads and plots are children of the ground, so showing or hiding the returned object takes
    /// them along. The road bounds are in world units and are scaled to screen units before they
    /// can serve as a place.
    /// </summary>
    private static SceneObject AddMap(SceneObject content, CastleMap map)
    {
        var ground = content.AddImage(map.Name, Place.Fill(), map.Ground).SceneObject;
        var roads = map.Roads.Bounds.Transformed(Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit));
        ground.AddImage("Roads", Place.At(roads.Center.X, roads.Center.Y, roads.Width, roads.Height), map.Roads);
        foreach (var building in map.Buildings) CastlePlot.AddTo(ground, building, map.Plot);
        return ground;
    }

    /// <summary>An effect that plays <paramref name="height"/> above its object each time that is shown.</summary>
    private static SceneObject AddEffect(SceneObject content, string effect, float height)
    {
        // The parent has no size and marks the foot of the effect, while the particles hang the
        // given height above it. Since they play on enable, PlayOver can restart them by switching
        // the parent off and on.
        var foot = content.AddUi(effect, Place.Sized(0, 0)).Hidden();
        foot.AddWorldSpace("Particles", 0, height).Add(new ParticleEffect(effect) { PlaysOnEnable = true });
        return foot;
    }
}
