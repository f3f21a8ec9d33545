namespace Corvel.Desktop;

/// <summary>Plays a world's sound on the computer's sound device, through a mixer of the game's own.</summary>
internal sealed class Speakers(Mixer mixer, SoundStream stream) : IAudioOutput, IDisposable
{
    /// <summary>Gives the world speakers. Without a sound device it gets none, and plays on in silence.</summary>
    public static void Connect(World world)
    {
        Alsa.Hush();
        if (OpenAlDevice.Open(SoundStream.Buffers) is not { } device)
        {
            Log.Info("There is no sound device, so the game is silent.");
            return;
        }

        var mixer = new Mixer(new SoundBank());
        var stream = new SoundStream(device, mixer, TimeProvider.System);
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
