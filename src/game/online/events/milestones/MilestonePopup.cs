/*
 * Gives an event popup a page with a single MilestoneScreen and passes its own members straight
 * through to it. The screen holds the state and also receives the page's back button. A derived
 * popup supplies the look, which decides the season, and Initialized hands the screen its close
 * action.
 */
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
