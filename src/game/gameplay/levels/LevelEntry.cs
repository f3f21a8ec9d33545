namespace Corvel.Game;

/// <summary>Builds one object of a level, asleep, and returns the scene object that its id stands for.</summary>
public delegate SceneObject Placement(LevelSite site);

/// <summary>
/// One line of a level's <c>objects</c>, as its kind's reader sees it. A reader asks for all its fields at once, and not in the
/// <see cref="Placement"/> that it returns: a field that nobody asked for is reported as unknown.
/// </summary>
public sealed class LevelEntry(ContentNode node, LevelLayout layout)
{
    /// <summary>How far from the origin anything may lie. The view ends at 3.6 across and 6.4 up.</summary>
    private const float Reach = 12;

    private readonly List<(ContentNode Field, string[] Kinds)> references = [];

    /// <summary>The values of <c>facing</c>, each the sign of its direction.</summary>
    private enum Side
    {
        Left = -1,
        Right = 1,
    }

    public ContentNode Node => node;

    /// <summary>What the level's objects have said about where they are.</summary>
    public LevelLayout Layout => layout;

    public string Kind { get; } = node["kind"].Text;

    public string? Id { get; } = node.Optional("id")?.Text;

    /// <summary>The move that works this object, if any does.</summary>
    public MoveKind? Offers { get; private set; }

    /// <summary>Reads <c>at</c>, where a thing's feet or base rest, and keeps decoration away from there.</summary>
    public Vector2 At()
    {
        var at = Point("at");
        layout.Occupied.Add(new Rect(at + new Vector2(-0.4f, 0), at + new Vector2(0.4f, 1.25f)));
        return at;
    }

    /// <summary>Reads <c>area</c>, and keeps decoration away from there.</summary>
    public Rect Area()
    {
        var field = node["area"];
        var area = new Rect(Within(field, field.Rect.Min), Within(field, field.Rect.Max));
        layout.Occupied.Add(area);
        return area;
    }

    /// <summary>Reads <c>facing</c>: 1 for right, -1 for left.</summary>
    public int Facing(int otherwise) => (int?)node.Optional("facing")?.Enum<Side>() ?? otherwise;

    /// <summary>Reads <c>facing</c> for a figure at that point, who otherwise looks towards the middle.</summary>
    public int FacingFrom(Vector2 at) => Facing(otherwise: at.X > 0 ? -1 : 1);

    public Vector2 Point(string key) => Within(node[key], node[key].Vector2);

    public Vector2? OptionalPoint(string key) => node.Optional(key) is null ? null : Point(key);

    public IReadOnlyList<Vector2> Points(string key, int atLeast) => node[key].Items is var items && items.Count >= atLeast
        ? [.. items.Select(item => Within(item, item.Vector2))]
        : throw node[key].Error($"expected at least {atLeast} points");

    public bool Flag(string key, bool otherwise = false) => node.Optional(key)?.Bool ?? otherwise;

    public float Number(string key, float otherwise, float min, float max) => node.Optional(key) switch
    {
        null => otherwise,
        var field when field.Float >= min && field.Float <= max => field.Float,
        var field => throw field.Error(FormattableString.Invariant($"expected a number from {min} to {max}, found \"{field.Text}\"")),
    };

    /// <summary>
    /// Reads the id of another object, which must exist somewhere in the file and, if any are given, be of one of those kinds.
    /// </summary>
    public string Reference(string key, params string[] kinds)
    {
        references.Add((node[key], kinds));
        return node[key].Text;
    }

    /// <summary>Says that moves may name this object, which therefore needs an id and an <see cref="IMoveTarget"/>.</summary>
    public void Offer(MoveKind move) => Offers = Id is null ? throw node.Error("\"id\" is missing") : move;

    internal void CheckReferences(IReadOnlyDictionary<string, LevelEntry> named)
    {
        foreach (var (field, kinds) in references)
        {
            if (!named.TryGetValue(field.Text, out var target)) throw field.Error($"nothing has the id \"{field.Text}\"");
            if (kinds.Length > 0 && !kinds.Contains(target.Kind))
            {
                throw field.Error($"\"{field.Text}\" is not a {string.Join(" or ", kinds)}");
            }
        }
    }

    private static Vector2 Within(ContentNode field, Vector2 point) =>
        Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) <= Reach ? point : throw field.Error($"this lies more than {Reach} from the middle");
}
