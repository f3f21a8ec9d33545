/*
 * Gives the shared milestone popup the Thanksgiving look; ShowRank does nothing while there is no
 * GamePopup instance.
 */
namespace Corvel.Game;

/// <summary>The skins that chicken legs earn.</summary>
public sealed class PopupThanksgiving(SceneObject root) : MilestonePopup(root, EventLook.Thanksgiving)
{
    public static Template Template { get; } = new(nameof(PopupThanksgiving), root => root.Add(new PopupThanksgiving(root)));

    public static void ShowRank() => MilestoneScreen.ShowRank();
}
