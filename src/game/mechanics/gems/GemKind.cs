/*
 * Turns a gem entry into a placement that fills an area with gems. Read prepares the fill once,
 * and the placement it returns builds each gem through Assemble. All heaps share the GemHandles
 * kept on the map, whose array drives the count of gems that may be lost.
 */
namespace Corvel.Game;

/// <summary>The <c>gems</c> of a level file. However many heaps a level has, they make one treasure.</summary>
public static class GemKind
{
    private const float Radius = 0.14f;

    private static readonly PhysicsMaterial Glassy = new(Friction: 0.2f, Bounce: 0.15f);
    private static readonly string[] Cuts = ["gems/gems#brilliant", "gems/gems#brilliant", "gems/gems#hexagon"];
    private static readonly (string Light, string Main, string Shade)[] Colours =
    [
        ("#b5fff2", "#36d6c3", "#1d9c9a"),
        ("#ffc4d6", "#ff5f8f", "#c93468"),
        ("#fff3b0", "#ffd23c", "#dd961c"),
        ("#e2ceff", "#a97bff", "#7347cf"),
    ];

    public static Placement Read(LevelEntry entry)
    {
        // The spacing, 2.1 * 0.14 = 0.294, equals the diameter of the largest gem Assemble can
        // make, 2 * 1.05 * 0.14.
        var fill = new AreaFill(entry, Radius, spacing: 2.1f * Radius);
        return site =>
        {
            var treasure = site.Map.GemSpawnObject ??= site.Place("Gems", default, _ => { }).Add<GemHandles>();
            var heap = fill.Places
                .Select((place, i) => treasure.SceneObject.AddChild("Gem", gem => Assemble(gem, place, i)).Require<Gems>());
            // Select is lazy, so the gems are created here, as the spread runs through it. Earlier
            // heaps must be kept, since GemHandles.OnStart works out the allowed loss from the
            // array's length.
            treasure.gems = [.. treasure.gems, .. heap];
            site.Map.trGems = treasure.Transform;
            return treasure.SceneObject;
        };
    }

    private static void Assemble(SceneObject gem, Vector2 place, int index)
    {
        // The colour shifts one extra step every seven gems: index 6 gives 6 % 4 = 2, but index 7
        // gives (7 + 1) % 4 = 0.
        var (light, main, shade) = Colours[(index + index / 7) % Colours.Length];
        (gem.Tag, gem.Layer) = (Tags.Gem, Layers.Gem);
        (gem.Transform.LocalPosition, gem.Transform.LocalRotation) = (place, Rng.Game.Range(-25f, 25f));

        // Round, and not all of one size, so that a heap runs through a funnel without jamming.
        gem.Add(new CircleCollider { Radius = Radius * Rng.Game.Range(0.88f, 1.05f) });
        gem.Add(new Gems(gem.Add(new Body { Mass = 0.5f, Drag = 0.3f, SpinDrag = 4, Material = Glassy })));
        gem.Add(new GemView(Sprite.Load(Cuts[index % Cuts.Length]).WithPalette(("light", light), ("main", main), ("shade", shade))));
    }
}
