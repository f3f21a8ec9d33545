namespace Corvel.Game;

/// <summary>The crown of the hero's head: stone or lava that lands here kills him.</summary>
public sealed class HeadPlayer(PlayerManager pPlayer) : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.Stone)) Kill(EDieReason.Normal);
        else if (other.IsTagged(Tags.Lava)) Kill(EDieReason.Fire);
    }

    private void Kill(EDieReason reason)
    {
        if (!pPlayer.IsTakeHolyWater && GameManager.instance.gameState != GameManager.GAMESTATE.LOSE) pPlayer.OnPlayerDie(true, reason);
    }
}
