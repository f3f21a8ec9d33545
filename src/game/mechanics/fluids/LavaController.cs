/*
 * Decides what one particle of lava does to whatever overlaps it: the first match among stone, gem
 * and hero wins. Hardening is left to Unit and burning to Liquid, while a melted gem is charged
 * here against the level's shared gem count.
 */
namespace Corvel.Game;

/// <summary>A particle of lava. It burns the hero, destroys gems and hardens on stone.</summary>
public sealed class LavaController : Liquid
{
    protected override string SplashEffect => "lava_splash";

    protected override void OnOverlapBegin(Collider other)
    {
        // ChangeStone sets this flag before the delayed change of look, so the particle stops
        // burning and melting as soon as hardening starts.
        if (activeChangeStone) return;
        if (IsStone(other))
        {
            ChangeStone(isIce: false);
            GameManager.instance.VibrateStone();
        }
        else if (other.IsTagged(Tags.Gem)) Melt(other.SceneObject);
        else if (other.IsTagged(Tags.HeroBody)) Harm(effect: true, EDieReason.Fire);
    }

    private void Melt(SceneObject gem)
    {
        CountLoss(GameManager.instance);
        gem.Layer = Layers.Default;
        gem.SetActive(false);
        SoundManager.Play(sounds => sounds.GemShatter);
        ParticleEffect.Burst("gem_melted", gem.Transform.Position);
        if (Rng.Cosmetic.Range(0, 100) <= 10) ObjectPoolerManager.ShowDestroyEffect(Transform.Position);
    }

    private void CountLoss(GameManager game)
    {
        if (!game.FlagGemMeetLava)
        {
            game.FlagGemMeetLava = true;
            game.WarningButton();
            SoundManager.Play(sounds => sounds.acLavaOnWater);
        }

        // GemHandles starts ten gems at 10 - 3 = 7, so the seventh loss reaches 0.
        if (--game.totalGems > 0 || PlayerManager.instance is not { CanDie: true } hero) return;
        game.Mourned = Transform;
        hero.OnPlayerDie(effect: false, EDieReason.Sad);
    }
}
