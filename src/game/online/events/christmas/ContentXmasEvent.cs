using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The Christmas popup's first tab: the skins that socks earn.</summary>
public sealed class ContentXmasEvent(SceneObject tab, UniButton back) : MilestoneScreen(tab, EventLook.Christmas, back, fromPrevious: true)
{
    public Label txtCurrentSocks => txtCurrency;

    protected override bool CanClaim(PrizeSkin skin) => true;
}
