/*
 * Plays an endless show for as long as its routine runs: two confetti bursts, then rockets on
 * alternating sides. Enabling the component starts it from the beginning.
 */
using System.Collections;

namespace Corvel.Game;

/// <summary>A win's fireworks: confetti and a loud opening salvo, then a quiet rocket now and then.</summary>
public sealed class Fireworks : Component
{
    private const int Salvo = 5;

    private static readonly Color[] Colors = [.. new[] { "#ffd23c", "#ff5c8a", "#4fc3ff", "#7fe05a", "#b184ff" }.Select(Color.Hex)];

    protected override void OnEnable() => StartRoutine(Show());

    private IEnumerator Show()
    {
        ParticleEffect.Burst("confetti", new Vector2(-2.4f, 2), SceneObject);
        ParticleEffect.Burst("confetti", new Vector2(2.4f, 2), SceneObject);
        // Rockets 0 to 4 sound and are each followed by 0.3 seconds, so the first silent one,
        // rocket 5, rises after about 1.5 seconds.
        for (var rocket = 0; ; rocket++)
        {
            // Even rockets go left and odd ones right, at least 1.2 from the middle.
            var side = rocket % 2 == 0 ? -1 : 1;
            var spot = new Vector2(side * Rng.Cosmetic.Range(1.2f, 2.8f), Rng.Cosmetic.Range(1.4f, 5f));
            ParticleEffect.Burst("firework", spot, SceneObject).Color = Colors.GetRepeat(rocket);
            if (rocket < Salvo) SoundManager.Play(sounds => sounds.Firework);
            yield return Wait.Seconds(rocket < Salvo ? 0.3f : Rng.Cosmetic.Range(0.7f, 1.3f));
        }
    }
}
