namespace Corvel.Game;

/// <summary>
/// A trap that looses all its arrows, once, at the first character it sees. At a scale of +1 it shoots left, or down when it is
/// turned a quarter.
/// </summary>
public sealed class ArrowTrap : LevelObject
{
    private const string deathName = "Fired";

    public required SearchZone searchZone;
    public required Collider mainCollider;
    public required Figure skeleton;
    public required Body[] arrows;
    public float moveSpeed = Tuning.Current.TrapArrowSpeed;

    /// <summary>Seconds between searches.</summary>
    public float timeCheck = 0.04f;

    private bool _isDeath;
    private float _t;

    private Vector2 Aim => -Transform.Right * Transform.LocalScale.X;

    public void DoBreak()
    {
        _isDeath = true;
        mainCollider.Enabled = false;
        GameManager.instance.SoftButton();
    }

    protected override void OnFrame()
    {
        if (_isDeath) return;
        if (_t > 0)
        {
            _t -= Clock.DeltaTime;
            return;
        }

        _t = timeCheck;
        SearchShoot();
    }

    private void SearchShoot() => Search(searchZone.Nearest(Aim));

    private void Search(Collider? nearest)
    {
        if (Victim.Of(nearest) is { IsInPlay: true }) TryShoot();
    }

    private void TryShoot()
    {
        SoundManager.Play(sounds => sounds.acMeleeAttack);
        SoundManager.Play(sounds => sounds.ArrowShot);
        foreach (var arrow in arrows) arrow.Velocity = Aim * moveSpeed;
        skeleton.Play(deathName);
        DoBreak();
    }
}
