namespace Corvel.Game;

/// <summary>A particle of ice water. It freezes the hero, and hardens on stone and on lava.</summary>
public sealed class IceWaterController : Liquid
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (activeChangeStone) return;
        var isStone = IsStone(other) && !other.Name.Contains(ObjectNames.FallingStone);
        if (isStone || other.IsTagged(Tags.Lava))
        {
            ChangeStone(isStone && IsIceStone(other));
            GameManager.instance.VibrateStone();
        }
        else if (other.IsTagged(Tags.HeroBody))
        {
            Harm(effect: false, EDieReason.Ice);
        }
    }
}
