using Microsoft.Xna.Framework.Audio;

namespace Corvel.Desktop;

/// <summary>Plays a world's sound on the computer's sound device.</summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    /// <summary>More effects than this at once are only noise, and the device has a limit of its own.</summary>
    private const int MaxChannels = 32;

    private readonly SoundBank bank = new();
    private readonly List<Channel> channels = [];

    /// <summary>Gives the world speakers. Without a sound device it gets none, and plays on in silence.</summary>
    public static void Connect(World world)
    {
        Alsa.Hush();
        try
        {
            SoundEffect.Initialize();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device, so the game is silent.");
            return;
        }

        var speakers = new Speakers();
        world.Provide<IAudioOutput>(speakers);
        world.Hook(Phase.LateFrame, speakers.Update);
        world.PauseChanged += paused => speakers.channels.ForEach(channel => channel.SetPaused(paused));
    }

    public void Start(Voice voice)
    {
        if (channels.Count < MaxChannels || voice.Clip.IsMusic) channels.Add(new Channel(voice));
    }

    public void Dispose()
    {
        channels.ForEach(channel => channel.Dispose());
        bank.Dispose();
    }

    private void Update()
    {
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (channels[i].Update(bank)) continue;
            channels[i].Dispose();
            channels.RemoveAt(i);
        }
    }
}
