/*
 * Renders the chosen clips to WAV files and prints a table of their levels. Create ties the
 * arguments to RenderAll, which starts a task for each clip and prints the finished reports in
 * clip order. Each task writes its own file and returns its text without printing, so lines of
 * different clips cannot mix.
 */
using System.Text;

namespace Corvel.Tools;

/// <summary><c>sounds</c>: every clip as a WAV file, and a line of its levels.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "where the WAV files go" };
        var filters = new Argument<string[]>("NAME") { Description = "render only the clips whose names hold one of these" };
        var command = new Command("sounds", "Render every sound and piece of music, and print its peak and loudness.") { folder, filters };
        command.SetAction(parsed => RenderAll(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(filters)));
        return command;
    }

    private static int RenderAll(string folder, string[] filters)
    {
        var clips = AudioClip.LoadAll()
            .Where(clip => filters.Length == 0 || filters.Any(filter => clip.Name.Contains(filter, StringComparison.Ordinal))).ToList();
        if (clips.Count == 0) return CommandLine.Refuse("No sound has such a name.");

        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"clip",-26} {"peak dBFS",9} {"LUFS",6} {"300 Hz",7} {">8 kHz",7}");
        // Music takes seconds each, so all render at once; the lines still come in order.
        var reports = clips.Select(clip => Task.Run(() => Render(clip, folder))).ToList();
        // Result blocks until that clip is done, so a slow clip holds back the lines of later ones
        // that are already finished. A failed render is rethrown here.
        foreach (var report in reports) Console.Write(report.Result);
        return CommandLine.Success;
    }

    private static string Render(AudioClip clip, string folder)
    {
        var rendered = Synthesiser.Render(clip);
        // Slashes in a clip's name would be read as subfolders, which are not created, so a/b
        // becomes a-b.wav.
        WriteWave(Path.Combine(folder, clip.Name.Replace('/', '-').Replace('#', '-') + ".wav"), rendered);
        var report = new StringBuilder(Line(clip.Name, ClipLevels.Of(clip, ClipLevels.Samples(rendered))));
        if (clip.IsMusic)
        {
            // How loud each track is in the piece, and how much of it a small speaker keeps.
            var tracks = clip.Recipe.Tracks;
            // Each track forms a group of its own, so parts[i] belongs to tracks[i].
            var parts = Synthesiser.RenderParts(clip, [.. tracks.Select(track => (IEnumerable<SoundTrack>)[track])]);
            for (var i = 0; i < tracks.Count; i++) report.Append(Line($"  {i + 1} {tracks[i].Name}", ClipLevels.Of(clip, parts[i])));
        }

        return report.ToString();
    }

    /// <summary>
    /// The widths must match those of the header in RenderAll. The last column is a fraction shown
    /// as a percentage, so 0.031 prints as 3.1%.
    /// </summary>
    private static string Line(string name, ClipLevels levels) => FormattableString.Invariant(
        $"{name,-26} {levels.Peak,9:0.0} {levels.Loudness,6:0.0} {-levels.SpeakerLoss,7:0.0} {levels.Hiss,7:0.0%}\n");

    /// <summary>16-bit stereo PCM at the synthesiser's rate.</summary>
    private static void WriteWave(string path, byte[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        // The types matter: BinaryWriter picks the field size from them, and the header needs two
        // bytes for each of these.
        const short Channels = 2, Bits = 16;
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data chunk's header, then the samples.
        writer.Write(36 + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * Channels * Bits / 8);
        // One stereo frame takes 2 * 16 / 8 = 4 bytes. The product is an int, so without the cast
        // four bytes would be written and the later fields would shift.
        writer.Write((short)(Channels * Bits / 8));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
    }
}
