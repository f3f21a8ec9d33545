namespace Corvel.Game;

/// <summary>On a level's top object: where its objects are placed while it is built, and found by id while it is played.</summary>
public sealed class LevelSite(Level level, MapLevelManager map) : Component
{
    private readonly Dictionary<string, SceneObject> named = [];
    private readonly List<Action> finishing = [];

    public Level Level => level;

    public MapLevelManager Map => map;

    /// <summary>The object with that id. While the level is being built, ask only inside <see cref="Finally"/>.</summary>
    public SceneObject this[string id] => named[id];

    /// <summary>Adds an object directly under the level's top, which lies at the origin.</summary>
    public SceneObject Place(string name, Vector2 at, Action<SceneObject> assemble) => SceneObject.AddChild(name, child =>
    {
        child.Transform.LocalPosition = at;
        assemble(child);
    });

    /// <inheritdoc cref="Place(string, Vector2, Action{SceneObject})"/>
    public SceneObject Place(Template template, Vector2 at) => template.Instantiate(at, parent: SceneObject);

    /// <summary>Runs once every object has been placed, before any wakes: the time to link objects to each other.</summary>
    public void Finally(Action link) => finishing.Add(link);

    /// <summary>The pointer gesture for a pull or a cut; none once its object has left play.</summary>
    public Segment? GestureOf(Move move) => named[move.Id] is { IsActive: true } target ? target.Require<IMoveTarget>().Gesture : null;

    internal void Populate(IEnumerable<(string? Id, Placement Place)> objects)
    {
        foreach (var (id, place) in objects)
        {
            var placed = place(this);
            if (id is not null) named[id] = placed;
        }

        finishing.ForEach(link => link());
    }
}
