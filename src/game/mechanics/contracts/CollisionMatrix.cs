/*
 * Turns the layer names in content/collisions.yaml into numbers and switches on those pairs in the
 * physics matrix. Apply is the entry point; Read flattens the file into pairs, and LayerOf
 * resolves each name or fails.
 */
namespace Corvel.Game;

/// <summary>Which of the game's <see cref="Layers"/> meet, from content/collisions.yaml.</summary>
public static class CollisionMatrix
{
    /// <summary>
    /// The names the file may use, matched with case. Default and Grip are absent, so a row that
    /// names either is an error.
    /// </summary>
    private static readonly Dictionary<string, int> ByName = new()
    {
        ["Water"] = Layers.Water,
        ["Lava"] = Layers.Lava,
        ["IceWater"] = Layers.IceWater,
        ["Crust"] = Layers.Crust,
        ["PinHead"] = Layers.PinHead,
        ["Sling"] = Layers.Sling,
        ["Rope"] = Layers.Rope,
        ["Stone"] = Layers.Stone,
        ["Wall"] = Layers.Wall,
        ["Pin"] = Layers.Pin,
        ["Obstacle"] = Layers.Obstacle,
        ["Fluid"] = Layers.Fluid,
        ["Gas"] = Layers.Gas,
        ["Gem"] = Layers.Gem,
        ["Walker"] = Layers.Walker,
        ["Hero"] = Layers.Hero,
        ["Hostage"] = Layers.Hostage,
        ["Enemy"] = Layers.Enemy,
        ["Wolf"] = Layers.Wolf,
        ["HitZone"] = Layers.HitZone,
        ["DeadBody"] = Layers.DeadBody,
        ["Boulder"] = Layers.Boulder,
        ["Chest"] = Layers.Chest,
        ["Pickup"] = Layers.Pickup,
        ["Meat"] = Layers.Meat,
        ["Turret"] = Layers.Turret,
        ["Trap"] = Layers.Trap,
        ["Missile"] = Layers.Missile,
        ["Portal"] = Layers.Portal,
    };

    public static void Apply()
    {
        // Everything is switched off first, so a pair the file does not list does not meet.
        Physics.Matrix.SetAll(false);
        foreach (var (a, b) in Content.Load("collisions.yaml", Read)) Physics.Matrix.Set(a, b, true);
    }

    /// <summary>
    /// A row Hero with the items Wall and Gem gives (17, 10) and (17, 15).
    /// </summary>
    private static (int, int)[] Read(ContentNode file) =>
        [.. file.Fields.SelectMany(row => row.Value.Items.Select(other => (LayerOf(row.Key, row.Value), LayerOf(other.Text, other))))];

    /// <summary>
    /// The error is raised on the node that holds the name, so a misspelt layer stops the load
    /// instead of quietly losing a collision.
    /// </summary>
    private static int LayerOf(string name, ContentNode place) =>
        ByName.TryGetValue(name, out var layer) ? layer : throw place.Error($"unknown layer \"{name}\"");
}
