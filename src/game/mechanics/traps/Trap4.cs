namespace Corvel.Game;

/// <summary>A jaw trap. It snaps once, on the first character that steps in, and is harmless from then on.</summary>
public sealed class Trap4(Figure skeleton) : Component
{
    private bool _canUse = true;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!_canUse || Victim.Of(other) is not { IsInPlay: true } victim) return;
        _canUse = false;
        Require<Collider>().Enabled = false;
        skeleton.Play("Attack");
        SoundManager.Play(sounds => sounds.Spikes);
        victim.Kill();
    }
}
