/*
 * Turns the content nodes of one sound into an AudioClip. ReadClip builds a single Score from the
 * sound's timing and chords, then has ReadTrack read the notes of each track through it. A track
 * takes its tones from the shared instruments file or from its own list, and both go through
 * ReadTones. Left-out fields get their defaults here, and mistakes are thrown as errors of the
 * node they concern.
 */
namespace Corvel.Engine;

/// <summary>Reads the recipes in content/sounds. <c>docs/sounds.md</c> explains every field.</summary>
internal static class RecipeReader
{
    public const string InstrumentsFile = "sounds/instruments.yaml";

    /// <summary>
    /// Holds no copy of its own: each access goes through Content.Load.
    /// </summary>
    private static Dictionary<string, Tone[]> Instruments =>
        Content.Load(InstrumentsFile, file => file.Fields.ToDictionary(entry => entry.Key, entry => ReadTones(entry.Value)));

    public static AudioClip ReadClip(string name, ContentNode sound)
    {
        var score = new Score(
            Positive(sound.Optional("step")) ?? 0.25f,
            sound.Optional("bar")?.Int ?? 8,
            sound.Optional("swing")?.Float ?? 0,
            sound.Optional("chords") is { } chords ? Notated(chords, () => Score.ParseChords(chords.Text)) : []);

        // A sound with tones of its own is also its own first track, which keeps simple effects short.
        List<SoundTrack> tracks = sound.Optional("tones") is null ? [] : [ReadTrack(sound, score)];
        // The sound's own track, if it has one, stays first, and the listed ones follow in their
        // order.
        tracks.AddRange(sound.Optional("tracks")?.Items.Select(item => item.ReadAll(track => ReadTrack(track, score))) ?? []);
        if (tracks.Count == 0) throw sound.Error("a sound needs \"tones\" or \"tracks\"");

        var recipe = new SoundRecipe(tracks, sound["loudness"].Float, score.Length)
        {
            BarLength = score.Length is null ? null : score.BarLength,
        };
        return new AudioClip(name, recipe)
        {
            Gap = sound.Optional("gap")?.Float ?? 0.04f,
            Variation = sound.Optional("vary")?.Float ?? 0,
        };
    }

    private static SoundTrack ReadTrack(ContentNode track, Score score)
    {
        // An instrument wins over tones: with both present, the track's own list is not read.
        var tones = track.Optional("instrument") is { } instrument
            ? Instruments.GetValueOrDefault(instrument.Text) ?? throw instrument.Error($"there is no instrument \"{instrument.Text}\"")
            : ReadTones(track["tones"]);
        var line = track.Optional("notes");
        // Without notes the track plays the single step "x", and a mistake is reported at the
        // track itself. The low note is parsed inside the delegate, so that a bad name is caught
        // by Notated too; its default, C3, is 48.
        var notes = Notated(line ?? track, () =>
            score.Read(line?.Text ?? "x", track.Optional("bars")?.Text, Semitones.Parse(track.Optional("low")?.Text ?? "C3")));
        return new SoundTrack(
            track.Optional("instrument")?.Text ?? "tones",
            tones,
            notes,
            track.Optional("gain")?.Float ?? 1,
            track.Optional("pan")?.Float ?? 0,
            track.Optional("reverb")?.Float ?? 0);
    }

    private static Tone[] ReadTones(ContentNode list) =>
        list.Items.Count > 0 ? [.. list.Items.Select(item => item.ReadAll(ReadTone))] : throw list.Error("expected at least one tone");

    /// <summary>
    /// Positive passes a missing field on as null, which lets the default after ?? apply, but
    /// refuses a written 0: leaving out "at" gives 0, while "at: 0" is an error. Gain and sustain
    /// skip that check and may be 0.
    /// </summary>
    private static Tone ReadTone(ContentNode tone) => new()
    {
        Wave = tone["wave"].Enum<Wave>(),
        Pitch = ReadSweep(tone.Optional("pitch")) ?? new Sweep([1]),
        Glide = Positive(tone.Optional("glide")),
        Gain = tone.Optional("gain")?.Float ?? 1,
        Delay = Positive(tone.Optional("at")) ?? 0,
        Attack = Positive(tone.Optional("attack")) ?? 0.003f,
        Decay = Positive(tone.Optional("decay")),
        Sustain = tone.Optional("sustain")?.Float ?? 0,
        Length = Positive(tone.Optional("length")),
        Release = Positive(tone.Optional("release")) ?? 0.03f,
        Lowpass = ReadSweep(tone.Optional("lowpass")),
        Highpass = ReadSweep(tone.Optional("highpass")),
        Bands = ReadBands(tone.Optional("band")),
        Resonance = Positive(tone.Optional("resonance")) ?? 0.75f,
        Vibrato = ReadWobble(tone.Optional("vibrato")),
        Tremolo = ReadWobble(tone.Optional("tremolo")),
        Clang = ReadWobble(tone.Optional("clang")),
    };

    /// <summary>
    /// The first item decides the form: [300, 600] is one band that sweeps, [[300, 600], [1200]] is
    /// two bands.
    /// </summary>
    private static Sweep[] ReadBands(ContentNode? node) => node switch
    {
        null => [],
        { IsList: true, Items: [{ IsList: true }, ..] } => [.. node.Items.Select(band => ReadSweep(band)!)],
        _ => [ReadSweep(node)!],
    };

    /// <summary>
    /// A lone number becomes a sweep of one point.
    /// </summary>
    private static Sweep? ReadSweep(ContentNode? node) => node switch
    {
        null => null,
        { IsList: true, Items.Count: > 0 } => new Sweep([.. node.Items.Select(point => Positive(point)!.Value)]),
        _ => new Sweep([Positive(node)!.Value]),
    };

    private static Wobble ReadWobble(ContentNode? node) => node?.Vector2 is { } pair ? new Wobble(pair.X, pair.Y) : default;

    /// <summary>
    /// A missing node is not &lt;= 0, so it comes back as null and not as an error.
    /// </summary>
    private static float? Positive(ContentNode? node) => node?.Float is <= 0 ? throw node.Error("expected a number above 0") : node?.Float;

    /// <summary>Gives a mistake in the notation the file and line that it is on.</summary>
    private static T Notated<T>(ContentNode place, Func<T> read)
    {
        try
        {
            // Parsing has to happen inside this call, as a FormatException thrown while the
            // arguments are prepared would miss the catch.
            return read();
        }
        catch (FormatException error)
        {
            throw place.Error(error.Message);
        }
    }
}
