namespace Corvel.Game;

/// <summary>The cheer for a prize that has just been claimed.</summary>
internal static class Confetti
{
    private const float Seconds = 3;

    /// <summary>Throws it from the middle of a part of a screen, over all the rest of that screen.</summary>
    public static void BurstFrom(SceneObject source)
    {
        SoundManager.Play(sounds => sounds.Reward);
        var middle = source.Rect().Center;
        var burst = source.GetInParents<Canvas>()!.SceneObject.AddWorldSpace("Confetti", middle.X, middle.Y);
        burst.Add(new ParticleEffect("confetti")).Play();
        Delay.Call(Seconds, burst.Destroy);
    }
}
