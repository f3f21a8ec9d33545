namespace Corvel.Game;

/// <summary>A level file, read and checked; see docs/levels.md. Its <see cref="Template"/> builds the level to play.</summary>
public sealed class Level
{
    private readonly LevelLayout layout = new();
    private readonly List<(LevelEntry Entry, Placement Place)> objects = [];
    private readonly Dictionary<string, LevelEntry> named = [];

    private Level(ContentNode file)
    {
        Name = Path.GetFileNameWithoutExtension(file.File);
        Idea = file.Optional("idea")?.Text;
        Quest = file["quest"].Enum<MapLevelManager.QUEST_TYPE>();
        foreach (var node in file["objects"].Items) ReadObject(new LevelEntry(node, layout));
        foreach (var (entry, _) in objects) entry.CheckReferences(named);
        layout.CheckLoads();
        Solution = file.Optional("solution") is { } solution ? ReadMoves(solution) : [];
        Mistakes = [.. (file.Optional("mistakes")?.Items ?? []).Select(ReadMoves)];
        file.RejectUnknownFields();
        var building = new Lazy<Building>(() => new Building(layout));
        Template = new Template(Name, root => Assemble(root, building.Value));
    }

    /// <summary>The file's name, without folder or extension.</summary>
    public string Name { get; }

    public string? Idea { get; }

    public MapLevelManager.QUEST_TYPE Quest { get; }

    public IReadOnlyList<Move> Solution { get; }

    public IReadOnlyList<IReadOnlyList<Move>> Mistakes { get; }

    /// <summary>Every pull and cut that the level offers, in the order of the file.</summary>
    public IEnumerable<Move> MovesOnOffer => objects.Select(item => item.Entry)
        .Where(entry => entry.Offers is not null)
        .Select(entry => new Move(entry.Offers!.Value, entry.Id!));

    public Template Template { get; }

    /// <summary>How many hard levels the content holds: HardLevel1 and up.</summary>
    public static int HardLevelCount => Content.List("levels", "HardLevel*.yaml").Count();

    /// <summary>The content path of the level with a key such as "Level1" or "HardLevel1".</summary>
    public static string PathOf(string key) => $"levels/{key}.yaml";

    /// <summary>Reads a content file, or any file given by its full path. It needs no world, so any thread may.</summary>
    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static Level Load(string path) => new(Content.ReadYaml(path));

    /// <summary>Reads a level from text; <paramref name="file"/> names it, and its errors.</summary>
    public static Level Parse(string yaml, string file = "level.yaml") => new(ContentNode.Parse(yaml, file));

    /// <exception cref="FormatException">The text is no move, or none that this level offers.</exception>
    public Move ParseMove(string text)
    {
        var move = Move.Parse(text);
        if (move.Kind == MoveKind.Wait) return move;
        if (!named.TryGetValue(move.Id, out var target)) throw new FormatException($"nothing has the id \"{move.Id}\"");
        return target.Offers == move.Kind ? move : throw new FormatException($"cannot {move}: it is a {target.Kind}");
    }

    private void ReadObject(LevelEntry entry)
    {
        objects.Add((entry, LevelKinds.ReaderOf(entry.Node["kind"])(entry)));
        if (entry.Id is { } id && !named.TryAdd(id, entry)) throw entry.Node.Error($"the id \"{id}\" is used twice");
        entry.Node.RejectUnknownFields();
    }

    private IReadOnlyList<Move> ReadMoves(ContentNode list) => [.. list.Items.Select(ReadMove)];

    private Move ReadMove(ContentNode node)
    {
        try
        {
            return ParseMove(node.Text);
        }
        catch (FormatException error)
        {
            throw node.Error(error.Message);
        }
    }

    private void Assemble(SceneObject root, Building building)
    {
        CollisionMatrix.Apply();
        root.Add<LevelMap>();
        var site = root.Add(new LevelSite(this, root.Add(new MapLevelManager { questType = Quest })));
        building.Raise(root, Scenery.Current.StoneworkBefore(GameManager.instance?.background.Sprite));
        site.Populate(objects.Select(item => (item.Entry.Id, item.Place)));
        site.Map.ListKeyPins();
    }
}
