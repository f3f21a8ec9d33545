/*
 * Of has fluids.yaml turned into a dictionary, each entry built by Read, and picks the record for
 * one fluid.
 */
namespace Corvel.Game;

/// <summary>How one fluid moves; content/fluids.yaml explains the fields.</summary>
internal sealed record FluidTuning(float Radius, float Variety, float Spacing, float Drag, PhysicsMaterial Material, string? Effect)
{
    /// <summary>
    /// A name the file lacks throws from the dictionary's indexer; no default stands in.
    /// </summary>
    public static FluidTuning Of(string fluid) =>
        Content.Load("fluids.yaml", static file => file.Fields.ToDictionary(field => field.Key, field => field.Value.ReadAll(Read)))[fluid];

    private static FluidTuning Read(ContentNode node) => new(
        node["radius"].Float,
        node["variety"].Float,
        node["spacing"].Float,
        node["drag"].Float,
        new PhysicsMaterial(Friction: 0, node["bounce"].Float),
        node.Optional("effect")?.Text);
}
