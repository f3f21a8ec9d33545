/*
 * Reads the effects from YAML files, each name standing for one or more emitters, and works out
 * when an emitter's particles are due. The files are read at the first OfEffect call, and callers
 * asking for the same name share one array. An emitter therefore holds settings only, while
 * ParticleEffect keeps the clock and the tally: it compares CountAt with what it has made and asks
 * BirthOf about each particle still missing.
 */
using System.Collections.Frozen;

namespace Corvel.Engine;

/// <summary>One kind of particle in an effect. content/effects/common.yaml explains the fields.</summary>
internal sealed class Emitter(ContentNode node)
{
    /// <summary>
    /// If reading fails, Lazy keeps the exception and throws it again at each later use.
    /// </summary>
    private static readonly Lazy<FrozenDictionary<string, Emitter[]>> Effects = new(ReadEffects);

    /// <summary>
    /// A bare name such as spark becomes effects/particles#spark; one with a slash is taken as it
    /// stands.
    /// </summary>
    private readonly string[] spriteNames =
        OneOrMore(node["sprite"], name => name.Text.Contains('/') ? name.Text : $"effects/particles#{name.Text}");

    public Sprite[] Sprites => field ??= [.. spriteNames.Select(Sprite.Load)];

    public Color[] Colors { get; } = node.Optional("color") is { } colors ? OneOrMore(colors, color => color.Color) : [Color.White];

    public Color? EndColor { get; } = node.Optional("end_color")?.Color;

    public Blend Blend { get; } = node.Optional("glows")?.Bool == true ? Blend.Additive : Blend.Normal;

    public int Burst { get; } = node.Optional("burst")?.Int ?? 0;

    public float Rate { get; } = node.Optional("rate")?.Float ?? 0;

    public float Delay { get; } = node.Optional("delay")?.Float ?? 0;

    /// <summary>
    /// Endless by default, which makes End infinite for an emitter with a rate, so its effect runs
    /// until stopped.
    /// </summary>
    public float Duration { get; } = node.Optional("duration")?.Float ?? float.PositiveInfinity;

    public Spread Life { get; } = Spread.Read(node["life"], 0);

    /// <summary>
    /// Full width and height of the ellipse in which particles start; Particle halves it.
    /// </summary>
    public Vector2 Area { get; } = node.Optional("area")?.Vector2 ?? default;

    public Spread Angle { get; } = node.Optional("angle") is { } angle ? Spread.Read(angle, 0) : new(0, 360);

    public Spread Speed { get; } = Spread.Read(node.Optional("speed"), 0);

    public float Drag { get; } = node.Optional("drag")?.Float ?? 0;

    public float Gravity { get; } = node.Optional("gravity")?.Float ?? 0;

    public Spread Size { get; } = Spread.Read(node["size"], 0);

    public float Growth { get; } = node.Optional("grow")?.Float ?? 1;

    public Spread Spin { get; } = Spread.Read(node.Optional("spin"), 0);

    public float Flutter { get; } = node.Optional("flutter")?.Float ?? 0;

    public bool PointsAhead { get; } = node.Optional("points_ahead")?.Bool ?? false;

    public bool IsLoose { get; } = node.Optional("loose")?.Bool ?? false;

    /// <summary>When it makes its last particle.</summary>
    public float End => Delay + (Rate > 0 ? Duration : 0);

    public static Emitter[] OfEffect(string name) =>
        Effects.Value.GetValueOrDefault(name) ?? throw new ContentException(Content.PathOf("effects"), $"there is no effect \"{name}\"");

    /// <summary>How many particles it has made by then.</summary>
    public int CountAt(float time) => time < Delay ? 0 : Burst + (int)(Rate * MathF.Min(time - Delay, Duration));

    /// <summary>
    /// Inverse of CountAt, with particles numbered from 0: given delay 0.5, burst 3 and rate 4,
    /// particle 3 is born at 0.75, just when CountAt goes from 3 to 4. Without a rate CountAt stops
    /// at Burst, so numbers below it never reach the division.
    /// </summary>
    public float BirthOf(int particle) => particle < Burst ? Delay : Delay + (particle - Burst + 1) / Rate;

    private static T[] OneOrMore<T>(ContentNode node, Func<ContentNode, T> read) =>
        node.IsList ? [.. node.Items.Select(read)] : [read(node)];

    private static FrozenDictionary<string, Emitter[]> ReadEffects()
    {
        var effects = new Dictionary<string, Emitter[]>();
        foreach (var (name, effect) in Content.List("effects", "*.yaml").SelectMany(file => Content.ReadYaml(file).Fields))
        {
            var emitters = OneOrMore(effect, emitter => emitter.ReadAll(fields => new Emitter(fields)));
            // Names are shared across the files, so a repeat in another file fails too.
            if (!effects.TryAdd(name, emitters)) throw effect.Error($"there already is an effect \"{name}\"");
        }

        return effects.ToFrozenDictionary();
    }
}
