namespace Corvel.Engine;

/// <summary>Chooses a figure's animation from parameters that other code sets. A parameter that was never set is false or zero.</summary>
public sealed partial class Animator(Figure? figure = null) : Component
{
    private readonly Dictionary<int, bool> bools = [];
    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, int> ints = [];
    private readonly HashSet<int> triggers = [];
    private readonly List<(Func<bool> Condition, string Animation, bool Loop)> rules = [];

    /// <summary>Passes on the figure's animation events while <see cref="FireEvents"/> is on.</summary>
    public event Action<string>? Fired;

    public bool FireEvents { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>The id of a parameter: the FNV-1a hash of its name, which is the same in every run.</summary>
    public static int IdOf(string name) => (int)name.Aggregate(2166136261, (hash, character) => (hash ^ character) * 16777619);

    /// <summary>Adds a rule. On each tick the first rule whose condition holds picks the animation.</summary>
    public void PlayWhen(Func<bool> condition, string animation, bool loop = true) => rules.Add((condition, animation, loop));

    public bool GetBool(int id) => bools.GetValueOrDefault(id);

    public void SetBool(int id, bool value) => bools[id] = value;

    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public void SetFloat(int id, float value) => floats[id] = value;

    public int GetInt(int id) => ints.GetValueOrDefault(id);

    public void SetInt(int id, int value) => ints[id] = value;

    /// <summary>Sets a trigger, which stays set until it is taken.</summary>
    public void SetTrigger(int id) => triggers.Add(id);

    /// <summary>Whether the trigger was set; it is not any more.</summary>
    public bool TakeTrigger(int id) => triggers.Remove(id);

    protected override void OnEnable() => figure?.Fired += PassOn;

    protected override void OnDisable() => figure?.Fired -= PassOn;

    protected override void OnFrame()
    {
        figure?.Speed = Speed;
        foreach (var (condition, animation, loop) in rules)
        {
            if (!condition()) continue;
            figure?.Ensure(animation, loop);
            return;
        }
    }

    private void PassOn(string name)
    {
        if (FireEvents) Fired?.Invoke(name);
    }
}
