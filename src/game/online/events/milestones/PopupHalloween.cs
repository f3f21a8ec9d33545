/*
 * Hands its root and the Halloween look to the shared milestone popup; Template adds an instance
 * to its root.
 */
namespace Corvel.Game;

/// <summary>The skins that pumpkins earn.</summary>
public sealed class PopupHalloween(SceneObject root) : MilestonePopup(root, EventLook.Halloween)
{
    public static Template Template { get; } = new(nameof(PopupHalloween), root => root.Add(new PopupHalloween(root)));

    public static void ShowPumpkinRank() => MilestoneScreen.ShowRank();
}
