namespace Corvel.Game;

/// <summary>A particle of water. It harms nobody, and goes on hardening lava and ice water even once it is stone itself.</summary>
public sealed class WaterCollison : Liquid
{
    private bool _flagVibrate;

    protected override ref bool WasHeardPouring(GameManager game) => ref game.FlagSoundWaterStickbarrie;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.Ice, Tags.Lava))
        {
            var isIce = other.IsTagged(Tags.Ice);
            other.Get<ChildUnit>()?.myUnit.ChangeStone(isIce);
            ChangeStone(isIce);
        }
        else if (IsStone(other))
        {
            if (!_flagVibrate) GameManager.instance.VibrateStone();
            _flagVibrate = true;
            ChangeStone(IsIceStone(other));
        }
    }
}
