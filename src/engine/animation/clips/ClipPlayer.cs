namespace Corvel.Engine;

/// <summary>Plays a clip over its object and those below it, from the start each time it is enabled.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private const string OwnObject = "self";

    private readonly Playhead playhead;
    private readonly Dictionary<string, Action> handlers = [];
    private readonly Dictionary<SceneObject, ClipTarget> known = [];
    private ClipTarget[] targets = [];
    private Pose pose = new(0);
    private string?[] shown = [];

    public ClipPlayer() => playhead = new Playhead(OnEvent, _ => OnCompleted());

    /// <summary>The clip has reached its end.</summary>
    public event Action? Completed;

    public Clip? Clip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Calls <paramref name="handler"/> whenever the clip passes the event of that name.</summary>
    public void On(string name, Action handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    /// <summary>Plays <see cref="Clip"/> from its start. An object's rest is how it stood when a clip first moved it.</summary>
    public void Restart()
    {
        if (Clip is not null)
        {
            targets = [.. Clip.Parts.Select(part => Find(part.Path, part.Place))];
            (pose, shown) = (new Pose(targets.Length), new string?[targets.Length]);
        }

        playhead.Start(Clip?.Timeline, loop: false);
        Show();
    }

    void IAnimated.Advance(float seconds)
    {
        if (playhead.IsFinished || seconds <= 0) return;
        playhead.Advance(seconds * Speed);
        if (!playhead.IsFinished) Show();
    }

    protected override void OnEnable()
    {
        Animations.Running.Add(this);
        Restart();
    }

    protected override void OnDisable()
    {
        Animations.Running.Remove(this);
        playhead.Start(null, loop: false);
    }

    private void OnEvent(string name)
    {
        Show();
        handlers.GetValueOrDefault(name)?.Invoke();
    }

    private void OnCompleted()
    {
        Show();
        Completed?.Invoke();
    }

    private void Show()
    {
        if (playhead.Timeline is not { } timeline) return;
        timeline.Apply(playhead.Moment, pose, shown);
        for (var part = 0; part < targets.Length; part++) targets[part].Show(timeline, pose, part, shown[part]);
    }

    private ClipTarget Find(string path, ContentNode place)
    {
        var found = path == OwnObject ? SceneObject : path.Split('/').Aggregate(
            SceneObject, (above, name) => above.Find(name) ?? throw place.Error($"there is no object \"{name}\" under {above.Path}"));
        return known.TryGetValue(found, out var target) ? target : known[found] = new ClipTarget(found);
    }
}
