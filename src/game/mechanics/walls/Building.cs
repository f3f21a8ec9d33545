/*
 * Draws a level's building as two SVG pictures, the room behind and the masonry in front, and sets
 * torches in it. The constructor works out the floor plan and the torch places once, so the layout
 * must be filled before then. Raise composes the pictures the first time it meets a stonework and
 * takes them from the cache after that. Compose fills the templates' placeholders with paths, and
 * MerlonsOn asks the floor plan which walls are roofs.
 */
using System.Globalization;

namespace Corvel.Game;

/// <summary>
/// The look of a level's architecture, worked out from its walls alone: masonry, battlements, the room behind and its torches.
/// </summary>
internal sealed class Building
{
    private const float MerlonWidth = 0.56f;
    private const float MerlonPitch = 1.03f;
    private const float MerlonHeight = 0.47f;

    private readonly LevelLayout layout;
    private readonly FloorPlan plan;
    private readonly Dictionary<Stonework, (Sprite Back, Sprite Front)> pictures = [];
    private readonly IReadOnlyList<Vector2> torches;

    public Building(LevelLayout layout)
    {
        this.layout = layout;
        plan = new FloorPlan(layout);
        torches = layout.HasTorches ? [] : TorchPlacer.Choose(layout, plan);
    }

    public void Raise(SceneObject level, Stonework stonework) => level.AddChild("Building", building =>
    {
        // Compose folds the wall and room points into one frame, and Aggregate throws when there
        // are none.
        if (layout.Walls.Count == 0) return;
        if (!pictures.ContainsKey(stonework)) pictures[stonework] = (Compose("room", stonework), Compose("masonry", stonework));
        var (back, front) = pictures[stonework];
        building.Add(new SpriteView(back, DrawOrder.Room));
        building.Add(new SpriteView(front, DrawOrder.Walls));
        foreach (var place in torches) Torch.Template.Instantiate(place, parent: building);
    });

    /// <summary>
    /// SVG counts y downwards, hence the minus; the invariant culture keeps a decimal point in the
    /// path on every system.
    /// </summary>
    private static string Pixels(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{point.X * Sprite.PixelsPerUnit:0.##} {-point.Y * Sprite.PixelsPerUnit:0.##}");

    private static string Line(IEnumerable<Vector2> points) => $"M{string.Join('L', points.Select(Pixels))}";

    private static string Box(Rect box) => Line([box.Min, box.At(Vector2.UnitX), box.Max, box.At(Vector2.UnitY)]) + "Z";

    private Sprite Compose(string picture, Stonework stonework)
    {
        var ends = layout.Walls.SelectMany(wall => new[] { wall.From, wall.To }).Concat(layout.Rooms.SelectMany(room => room));
        // Merlons rise 0.47 from a wall's centre line, so growing by 0.57 leaves 0.1 clear above
        // the highest.
        var frame = ends.Select(end => new Rect(end, end)).Aggregate((a, b) => a.Union(b)).Grown(MerlonHeight + 0.1f);
        var rooms = layout.Rooms.Count > 0 ? layout.Rooms.Select(room => Line(room) + "Z") : plan.Strips().Select(Box);
        // The frame starts at its top left corner, and its height is negated beforehand because
        // Pixels negates it again.
        return Sprite.FromSvg(picture, stonework.Paint(Content.ReadText($"building/{picture}.svg"))
            .Replace("{frame}", $"{Pixels(frame.At(Vector2.UnitY))} {Pixels(frame.Size * new Vector2(1, -1))}")
            .Replace("{walls}", string.Concat(layout.Walls.Select(wall => Line([wall.From, wall.To]))))
            .Replace("{rooms}", string.Concat(rooms))
            .Replace("{merlons}", string.Concat(layout.Walls.SelectMany(MerlonsOn).Select(Box))));
    }

    /// <summary>Battlements stand on level walls that have a room below them and only sky above.</summary>
    private IEnumerable<Rect> MerlonsOn(Segment wall)
    {
        if (wall.From.Y != wall.To.Y || wall.Length < MerlonPitch) yield break;
        // The distance between the outermost merlons' middles, which puts their outer edges level
        // with the ends of the wall's thickness.
        var span = wall.Length + WallKind.Thickness - MerlonWidth;
        // The pitch stretches to fit: a span of 5 gives 4.85, so 5 gaps and 6 merlons 1 apart. At
        // least one gap keeps the division below from being by zero.
        var gaps = Math.Max(1, (int)MathF.Round(span / MerlonPitch));
        for (var i = 0; i <= gaps; i++)
        {
            var foot = wall.Middle + new Vector2(span * ((float)i / gaps - 0.5f), 0);
            var merlon = new Rect(foot - new Vector2(MerlonWidth / 2, 0), foot + new Vector2(MerlonWidth / 2, MerlonHeight));
            // An end merlon may stand over a side wall, which is not indoors, so the probe moves
            // towards the middle.
            var inward = MathX.MoveTowards(foot, wall.Middle, 0.2f);
            var isRoof = plan.IsIndoors(inward - new Vector2(0, 0.3f)) || plan.IsIndoors(wall.Middle - new Vector2(0, 0.3f));
            // Starting 0.3 up keeps the wall itself out of the test below: its squared distance is
            // 0.09, over the limit of 0.06.
            var skyward = new Segment(foot + new Vector2(0, 0.3f), foot + new Vector2(0, 30));
            var isOpen = layout.Walls.All(other => other.DistanceSquaredTo(skyward) > 0.06f) && !plan.IsIndoors(skyward.From);
            if (isRoof && isOpen && !layout.Occupied.Any(merlon.Overlaps)) yield return merlon;
        }
    }
}
