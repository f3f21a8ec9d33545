namespace Corvel.Desktop;

/// <summary>Plays a world's sound on the computer's sound device, through a mixer of the game's own.</summary>
internal sealed class Speakers(Mixer mixer, SoundStream stream) : IAudioOutput, IDisposable
{
    /// <summary>Gives the world speakers. While there is no sound device it plays on in silence, and looks for one.</summary>
    public static void Connect(World world)
    {
        Alsa.Hush();
        var mixer = new Mixer(new SoundBank());
        var stream = new SoundStream(() => OpenAlDevice.Open(SoundStream.Buffers), mixer, TimeProvider.System);
        Connect(world, mixer, stream);
        stream.Start();
    }

    /// <summary>Gives the world a mixer that a stream plays; it is closed, faded out, with the world.</summary>
    public static void Connect(World world, Mixer mixer, SoundStream stream)
    {
        world.Provide<IAudioOutput>(new Speakers(mixer, stream));
        world.Hook(Phase.LateFrame, mixer.Follow);
        world.PauseChanged += mixer.SetPaused;
    }

    public void Start(Voice voice) => mixer.Start(voice);

    public void Dispose() => stream.Dispose();
}
