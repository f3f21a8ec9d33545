namespace Corvel.Game;

// Her fright at an enemy.
public sealed partial class HostageManager
{
    private const string FearAnimation = "Fear";

    /// <summary>Seconds that a fright lasts: long enough to cover an enemy's wind-up.</summary>
    private const float FrightSeconds = 0.8f;

    private float calmAt;

    /// <summary>She turns and trembles for as long as an enemy keeps going for her, unless holy water has made her brave.</summary>
    public void Frighten(EnemyBase enemy)
    {
        calmAt = Clock.Time + FrightSeconds;
        if (saPlayer.Animation != str_idle) return;
        saPlayer.ScaleX = this.SideOf(enemy.Transform);
        PlayAnim(FearAnimation, true);
    }

    protected override void OnFrame()
    {
        if (saPlayer.Animation != FearAnimation || Clock.Time < calmAt) return;
        FaceHero();
        PlayIdleAnimation(true);
    }
}
