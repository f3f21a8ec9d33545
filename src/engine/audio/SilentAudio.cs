namespace Corvel.Engine;

/// <summary>The output of a world without speakers. It synthesises nothing, and only remembers what would have been heard.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private const int Memory = 256;

    private readonly Queue<AudioClip> played = new();

    /// <summary>The latest clips that started in the current world, oldest first.</summary>
    public static IReadOnlyCollection<AudioClip> Played => World.Service<SilentAudio>().played;

    public void Start(Voice voice)
    {
        if (voice.Volume == 0) return;
        if (played.Count == Memory) played.Dequeue();
        played.Enqueue(voice.Clip);
    }
}
