/*
 * Holds settings for a branch of the UI, which the static helpers combine by walking from a node
 * up to the root.
 */
namespace Corvel.Engine;

/// <summary>Fades, disables or lets the pointer through a whole branch of the UI.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = MathX.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Alphas multiply, so 0.5 inside 0.5 gives 0.25.
    /// </summary>
    internal static float AlphaOf(SceneObject? node) => node is null ? 1 : (node.Get<UiGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    /// <summary>
    /// One false on the way up decides; an inner group cannot turn it back on.
    /// </summary>
    internal static bool LetsInteract(SceneObject? node) =>
        node is null || (node.Get<UiGroup>() is not { Interactable: false } && LetsInteract(node.Parent));

    internal static bool LetsBlock(SceneObject? node) =>
        node is null || (node.Get<UiGroup>() is not { BlocksPointer: false } && LetsBlock(node.Parent));
}
