using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>An event whose whole screen is its milestones.</summary>
public abstract class MilestonePopup : UniPopupBase
{
    private readonly MilestoneScreen milestones;

    protected MilestonePopup(SceneObject root, EventLook look)
    {
        var (page, back) = look.AddPage(root);
        var body = page.AddUi("Milestones", Place.At(0, -50, Screen.Width, Screen.Height));
        milestones = body.Add(new MilestoneScreen(body, look, back));
    }

    public Label txtPumpkin => milestones.txtCurrency;

    public IReadOnlyList<Label> costPumpkins => milestones.costEvent;

    public IReadOnlyList<int> pumpkinValues => milestones.eventValue;

    public void Initialized(Action? actionClose) => milestones.Initialized(actionClose);

    public void OnClaimButtonPressed(int index) => milestones.OnClaimButtonPressed(index);

    public void OnCloseButtonPressed() => milestones.OnCloseButtonPressed();

    public void UdpateSegment() => milestones.UdpateSegment();
}

/// <summary>The skins that pumpkins earn.</summary>
public sealed class PopupHalloween(SceneObject root) : MilestonePopup(root, EventLook.Halloween)
{
    public static Template Template { get; } = new(nameof(PopupHalloween), root => root.Add(new PopupHalloween(root)));

    public static void ShowPumpkinRank() => MilestoneScreen.ShowRank();
}

/// <summary>The skins that chicken legs earn.</summary>
public sealed class PopupThanksgiving(SceneObject root) : MilestonePopup(root, EventLook.Thanksgiving)
{
    public static Template Template { get; } = new(nameof(PopupThanksgiving), root => root.Add(new PopupThanksgiving(root)));

    public static void ShowRank() => MilestoneScreen.ShowRank();
}
