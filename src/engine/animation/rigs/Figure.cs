namespace Corvel.Engine;

/// <summary>One living instance of a rig: what it wears and what plays on its tracks. Higher tracks override lower ones.</summary>
public sealed partial class Figure
{
    /// <summary>Seconds that one animation takes to fade into the next.</summary>
    public const float DefaultMix = 0.1f;

    private const string RestingAnimation = "Idle";

    private readonly List<Track> tracks = [];
    private Skin? worn;

    /// <summary>An animation has been put on a track.</summary>
    public event Action<string>? Started;

    /// <summary>An animation has reached its end; a loop does so on every lap.</summary>
    public event Action<string>? Completed;

    /// <summary>An animation has passed the event of that name.</summary>
    public event Action<string>? Fired;

    /// <summary>Setting it takes off the skin, empties the tracks and loops "Idle" if the rig has that.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            foreach (var track in tracks) track.Playhead.Start(null, loop: false);
            tracks.Clear();
            (field, Skin, worn) = (value, null, null);
            SizeFor(value);
            if (value?.HasAnimation(RestingAnimation) == true) Play(RestingAnimation, loop: true, mix: 0);
        }
    }

    public string? Skin { get; private set; }

    /// <summary>Which way it faces: -1 mirrors it.</summary>
    public float ScaleX { get; set; } = 1;

    /// <summary>At 0 the figure stands still and reports nothing.</summary>
    public float Speed { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>The animation on track 0. One that has ended stays there.</summary>
    public string? Animation => AnimationOn(0);

    private Rig RequiredRig => Rig ?? throw new InvalidOperationException("This figure has no rig.");

    public string? AnimationOn(int track) => track < tracks.Count ? tracks[track].Playhead.Timeline?.Name : null;

    /// <summary>Wears a skin, several joined with '+' (later ones win), or none.</summary>
    public void SetSkin(string? name) => (worn, Skin) = (RequiredRig.Wear(name), name);

    /// <summary>Plays an animation from its start, in place of whatever plays or waits on the track.</summary>
    public void Play(string animation, bool loop = false, int track = 0, float mix = DefaultMix)
    {
        var timeline = RequiredRig.Animation(animation);
        TrackAt(track).Waiting.Clear();
        Change(tracks[track], timeline, loop, mix);
    }

    /// <summary>Plays an animation on track 0, unless it is there already with that loop flag or the rig lacks it.</summary>
    public void Ensure(string animation, bool loop = false)
    {
        var isThere = Animation == animation && tracks[0].Playhead.Loop == loop;
        if (!isThere && Rig?.HasAnimation(animation) == true) Play(animation, loop);
    }

    /// <summary>Plays an animation once the one before it has ended or finished a lap.</summary>
    public void Queue(string animation, bool loop = false, int track = 0)
    {
        var isFree = TrackAt(track) is { Waiting.Count: 0, Playhead: { Timeline: null } or { IsFinished: true } };
        if (isFree) Play(animation, loop, track);
        else tracks[track].Waiting.Enqueue((RequiredRig.Animation(animation), loop));
    }

    /// <summary>Empties a track, letting go of its pose over <paramref name="mix"/> seconds.</summary>
    public void Stop(int track = 0, float mix = DefaultMix)
    {
        TrackAt(track).Waiting.Clear();
        Change(tracks[track], null, loop: false, mix);
    }

    public void Advance(float seconds)
    {
        var step = seconds * Speed;
        if (step <= 0) return;
        for (var i = 0; i < tracks.Count; i++) tracks[i].Advance(step);
    }

    private Track TrackAt(int number)
    {
        while (tracks.Count <= number) tracks.Add(NewTrack());
        return tracks[number];
    }

    private Track NewTrack()
    {
        Track? track = null;
        var playhead = new Playhead(name => Fired?.Invoke(name), timeline => OnCompleted(track!, timeline));
        return track = new Track(playhead, RequiredRig.Bones.Count);
    }

    private void OnCompleted(Track track, Timeline timeline)
    {
        Completed?.Invoke(timeline.Name);

        // A listener may have started something else, which then comes before anything it queued.
        if (track.Playhead.Timeline != timeline) return;
        if (track.Waiting.TryDequeue(out var next)) Change(track, next.Timeline, next.Loop, DefaultMix);
    }

    private void Change(Track track, Timeline? timeline, bool loop, float mix)
    {
        StrikePose();
        track.Change(timeline, loop, mix);
        if (timeline is not null) Started?.Invoke(timeline.Name);
    }
}
