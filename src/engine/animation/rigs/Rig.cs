using System.Collections.Concurrent;

namespace Corvel.Engine;

/// <summary>What a cut-out figure is made of: bones, slots, skins and animations. Shared, and never changed once read.</summary>
public sealed class Rig
{
    private readonly ConcurrentDictionary<string, Skin> worn = new();

    internal Rig(string name) => Name = name;

    public string Name { get; }

    public IEnumerable<string> AnimationNames => Animations.Keys;

    /// <summary>The whole skins, without the accessories that are only worn over one.</summary>
    public IReadOnlyList<string> SkinNames { get; internal set; } = [];

    internal List<Bone> Bones { get; } = [];

    /// <summary>Back to front.</summary>
    internal List<Slot> Slots { get; } = [];

    /// <summary>Where pictures are looked for, the rig's own first.</summary>
    internal List<string> Sheets { get; } = [];

    /// <summary>How it looks in no skin.</summary>
    internal Skin Bare { get; } = new();

    internal bool IsMirrored { get; set; }

    internal OrderedDictionary<string, Skin> Skins { get; } = [];

    internal OrderedDictionary<string, Timeline> Animations { get; } = [];

    /// <summary>Loads content/rigs/<paramref name="name"/>.yaml.</summary>
    public static Rig Load(string name) => Content.Load($"rigs/{name}.yaml", node => Read(name, node));

    public static Rig Read(string name, ContentNode node) => node.ReadAll(new RigReader(new Rig(name)).Read);

    public bool HasAnimation(string name) => Animations.ContainsKey(name);

    /// <summary>Also true for skins joined with '+'.</summary>
    public bool HasSkin(string name) => name.Split('+').All(Skins.ContainsKey);

    /// <summary>In seconds; 0 for an animation that the rig lacks.</summary>
    public float Duration(string animation) => Animations.GetValueOrDefault(animation)?.Length ?? 0;

    /// <summary>Readies every skin ahead of its first use. Any thread may.</summary>
    public void PaintSkins()
    {
        foreach (var name in SkinNames) Wear(name);
    }

    public override string ToString() => Name;

    internal Timeline Animation(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig \"{Name}\" has no animation \"{name}\".", nameof(name));

    /// <summary>Every picture of the rig as those skins show it, with its colours filled in.</summary>
    internal Skin Wear(string? names) => names is null || HasSkin(names)
        ? worn.GetOrAdd(names ?? "", static (names, rig) => rig.Combine(names), this)
        : throw new ArgumentException($"The rig \"{Name}\" has no skin \"{names}\".", nameof(names));

    private Skin Combine(string names)
    {
        var skin = new Skin();
        skin.Add(Bare);
        foreach (var name in names.Split('+', StringSplitOptions.RemoveEmptyEntries)) skin.Add(Skins[name]);
        skin.Paint();
        return skin;
    }
}
