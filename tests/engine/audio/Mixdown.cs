namespace Corvel.Engine.Tests;

/// <summary>
/// A world whose sound goes through the mixer as the window's does, with the mixer pulled once a tick in place of the sound device.
/// It keeps every frame that comes out.
/// </summary>
internal sealed class Mixdown : IDisposable
{
    /// <summary>Every clip of the content, made once for all the tests.</summary>
    private static readonly Lazy<SoundBank> Everything = new(() =>
    {
        var bank = new SoundBank();
        bank.WaitForAll();
        return bank;
    });

    private readonly HeadlessHost host = new();
    private readonly List<float> heard = [];
    private double framesDue;

    /// <param name="bank">By default, every clip of the content.</param>
    public Mixdown(SoundBank? bank = null)
    {
        Mixer = new Mixer(bank ?? Everything.Value);
        host.World.Provide<IAudioOutput>(Mixer);
        host.World.Hook(Phase.LateFrame, Pull);
    }

    public Mixer Mixer { get; }

    /// <summary>Left and right in turn, from the first tick.</summary>
    public IReadOnlyList<float> Heard => heard;

    public float Seconds => heard.Count / 2f / Synthesiser.SampleRate;

    public static AudioClip[] Effects => [.. AudioClip.LoadAll().Where(clip => !clip.IsMusic)];

    public static AudioClip[] Music => [.. AudioClip.LoadAll().Where(clip => clip.IsMusic)];

    public AudioSource NewSource(bool loop = false)
    {
        var source = new SceneObject("Speaker").Spawn().Add<AudioSource>();
        source.Loop = loop;
        return source;
    }

    public void StartMusic(AudioClip music)
    {
        var source = NewSource(loop: true);
        source.Clip = music;
        source.Play();
    }

    /// <summary>Plays each clip when its time comes, on one source as the game does, and waits for the last to ring out.</summary>
    public void Play(IEnumerable<(float At, AudioClip Clip)> cues, bool vital = false)
    {
        var source = NewSource();
        var start = Seconds;
        foreach (var (at, clip) in cues.OrderBy(cue => cue.At))
        {
            while (Seconds - start < at) host.Tick();
            source.PlayOnce(clip, vital: vital);
        }

        host.Wait(2);
    }

    public void Wait(float seconds) => host.Wait(seconds);

    public float PeakOf(int fromFrame = 0) => heard.Skip(2 * fromFrame).Max(MathF.Abs);

    public void Dispose() => host.Dispose();

    /// <summary>Writes what was heard as a 16-bit stereo WAV file where CORVEL_MIX_WAVS names a folder, to listen to and measure.</summary>
    public void Keep(string name)
    {
        if (Environment.GetEnvironmentVariable("CORVEL_MIX_WAVS") is not { Length: > 0 } folder) return;
        Directory.CreateDirectory(folder);
        using var file = new BinaryWriter(File.Create(Path.Combine(folder, name + ".wav")));
        var bytes = heard.Count * sizeof(short);
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)2);
        file.Write(Synthesiser.SampleRate);
        file.Write(Synthesiser.SampleRate * 4);
        file.Write((short)4);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in heard) file.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }

    private void Pull()
    {
        Mixer.Follow();
        framesDue += Synthesiser.SampleRate * Clock.TickSeconds;
        var frames = (int)framesDue;
        framesDue -= frames;
        var block = new float[2 * frames];
        Mixer.Mix(block);
        heard.AddRange(block);
    }
}
