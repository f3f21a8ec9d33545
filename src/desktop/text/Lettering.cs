using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Corvel.Desktop;

/// <summary>
/// Sets text in the game's typeface, and letters it lacks, as a player's name may have, in a face of the system's that has them.
/// Text is measured and drawn at one size and scaled from there, so it sets alike at every size.
/// </summary>
internal static class Lettering
{
    public const float FontSize = 100;

    /// <summary>As a share of the size.</summary>
    public const float LineHeight = 1.2f, CapitalHeight = 0.714f;

    /// <summary>The game's own typeface.</summary>
    public static readonly Face Game = new(SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("font.ttf")));

    // Faces are looked for once for each script, and once for each letter that none of those found for its script has.
    private static readonly Dictionary<(Script, string?), List<Face>> FoundByScript = [];
    private static readonly Dictionary<string, Face> FoundByName = [];
    private static readonly HashSet<int> Unfound = [];

    /// <summary>
    /// Puts a question mark for each letter that no typeface on the machine has and would leave blank, and for each character that
    /// would turn the direction of the text after it, which labels do not obey.
    /// </summary>
    public static string Printable(string text)
    {
        if (IsPlain(text)) return text;
        var printable = new StringBuilder(text.Length);
        for (var start = 0; start < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, start);
            var cluster = text.AsSpan(start, length);
            if (FaceOf(cluster) is null) printable.Append('?');
            else printable.Append(cluster);
            start += length;
        }

        return printable.ToString();
    }

    /// <summary>
    /// Sets printable text, each UTF-16 unit at its level of <see cref="Bidi.Levels"/>, as stretches of one face and one direction,
    /// in the order they were written. Text that the game's typeface sets one letter to a glyph, left to right, skips the shaper.
    /// </summary>
    /// <param name="language">What the text is written in, as a BCP 47 tag with a region, which picks the forms of Han
    /// letters; none for the system's language.</param>
    public static List<Letters> Set(string text, ReadOnlySpan<byte> levels, string? language = null)
    {
        if (!levels.ContainsAnyExcept((byte)0) && IsPlain(text)) return [Game.Map(text)];
        var set = new List<Letters>();
        var (start, face, script) = (0, Game, Script.Common);
        foreach (var (at, ownFace, ownScript) in FacesOf(text, language))
        {
            if (at > start && (ownFace != face || levels[at] != levels[start] || ownScript != script))
            {
                set.Add(SetRun(text, start, at - start, face, levels[start]));
                start = at;
            }

            (face, script) = (ownFace, ownScript);
        }

        if (text.Length > start) set.Add(SetRun(text, start, text.Length - start, face, levels[start]));
        return set;
    }

    /// <summary>Text written left to right, at the given size.</summary>
    public static float Measure(string text, float size) => Measure(text, new byte[text.Length], size);

    public static float Measure(string text, ReadOnlySpan<byte> levels, float size, string? language = null) =>
        Set(text, levels, language).Sum(letters => letters.Width) * size / FontSize;

    /// <summary>
    /// The face that has every visible letter of a cluster, the game's own where it can and the colour emoji face for an emoji;
    /// none if there is no such face.
    /// </summary>
    public static Face? FaceOf(ReadOnlySpan<char> cluster, string? language = null)
    {
        var visible = new List<int>();
        foreach (var letter in cluster.EnumerateRunes())
        {
            if (TurnsDirection(letter.Value)) return null;
            if (!IsInvisible(letter)) visible.Add(letter.Value);
        }

        if (Emoji.IsEmoji(cluster) && Emoji.SystemFace is { } emoji && visible.TrueForAll(emoji.Has)) return emoji;
        return FaceOfAll(visible, language);
    }

    /// <summary>
    /// Where each cluster starts, its face, and the script of the word it belongs to. The letters of one script that stand
    /// together come from one face that has them all where there is one, so that a word is of one weight and its letters join.
    /// An emoji is a word of its own.
    /// </summary>
    private static List<(int At, Face Face, Script Script)> FacesOf(string text, string? language)
    {
        var faces = new List<(int At, Face Face, Script Script)>();
        var (wordStart, script) = (0, Script.Common);
        for (var at = 0; at < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, at);
            var cluster = text.AsSpan(at, length);
            var emoji = Emoji.IsEmoji(cluster);
            var ownScript = emoji ? Script.Unknown : ScriptOf(cluster);
            if (at > wordStart && (emoji || (ownScript != Script.Common && script != Script.Common && ownScript != script)))
            {
                AddWord(faces, text, wordStart, at, script, language);
                (wordStart, script) = (at, Script.Common);
            }

            if (emoji)
            {
                faces.Add((at, FaceOf(cluster) ?? Game, Script.Unknown));
                wordStart = at + length;
            }
            else if (script == Script.Common)
            {
                script = ownScript;
            }

            at += length;
        }

        AddWord(faces, text, wordStart, text.Length, script, language);
        return faces;
    }

    private static void AddWord(List<(int At, Face Face, Script Script)> faces, string text, int start, int end, Script script, string? language)
    {
        if (end <= start) return;
        var visible = new List<int>();
        foreach (var letter in text.AsSpan(start, end - start).EnumerateRunes())
        {
            if (!IsInvisible(letter)) visible.Add(letter.Value);
        }

        var whole = FaceOfAll(visible, language);
        for (var at = start; at < end; at += StringInfo.GetNextTextElementLength(text, at))
        {
            faces.Add((at, whole ?? FaceOf(text.AsSpan(at, StringInfo.GetNextTextElementLength(text, at)), language) ?? Game, script));
        }
    }

    /// <summary>The game's face if it has all the letters, else the first face found for one it lacks that has them all.</summary>
    private static Face? FaceOfAll(List<int> visible, string? language)
    {
        if (visible.TrueForAll(Game.Has)) return Game;
        foreach (var letter in visible.Where(letter => !Game.Has(letter)))
        {
            if (FallbackFor(letter, language) is { } face && visible.TrueForAll(face.Has)) return face;
        }

        return null;
    }

    private static Letters SetRun(string text, int start, int length, Face face, byte level)
    {
        if (face == Game && level == 0 && IsPlain(text.AsSpan(start, length))) return Game.Map(text.Substring(start, length));
        return face.Shape(text, start, length, level);
    }

    /// <summary>
    /// Letters that take no part in shaping, as in Latin, Greek and Cyrillic without separate accents, general punctuation and
    /// symbols, that no letter near them turns right to left, and that the game's typeface has.
    /// </summary>
    private static bool IsPlain(ReadOnlySpan<char> text)
    {
        foreach (var letter in text)
        {
            if (letter is (>= ' ' and <= '~') or '\n') continue;
            var simple = letter is < '\u0590' or (>= '\u1D00' and < '\u2028') or (> '\u202E' and < '\u2066') or (> '\u2069' and < '\u2E80');
            var category = char.GetUnicodeCategory(letter);
            if (!simple || category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format
                    or UnicodeCategory.Control || !Game.Has(letter))
            {
                return false;
            }
        }

        return true;
    }

    private static Face? FallbackFor(int letter, string? language)
    {
        var script = UnicodeFunctions.Default.GetScript(letter);
        var key = (script, HasRegionalForms(script) ? language : null);
        lock (FoundByScript)
        {
            var faces = FoundByScript.TryGetValue(key, out var known) ? known : FoundByScript[key] = [];
            if (faces.Find(face => face.Has(letter)) is { } found) return found;
            if (Unfound.Contains(letter)) return null;

            // The nearest weight to the game's that the system has, so that a row of mixed letters reads as one line.
            var languages = key.Item2 is { } asked ? new[] { asked } : null;
            var typeface = SKFontManager.Default.MatchCharacter(null, Game.Typeface.FontStyle, languages, letter);
            if (typeface is null)
            {
                Unfound.Add(letter);
                return null;
            }

            var name = $"{typeface.FamilyName} {typeface.FontWeight} {typeface.FontWidth} {typeface.FontSlant}";
            if (FoundByName.TryGetValue(name, out found)) typeface.Dispose();
            else FoundByName[name] = found = new Face(typeface, Game);
            if (!found.Has(letter))
            {
                Unfound.Add(letter);
                return null;
            }

            faces.Add(found);
            return found;
        }
    }

    private static Script ScriptOf(ReadOnlySpan<char> cluster)
    {
        foreach (var letter in cluster.EnumerateRunes())
        {
            var script = UnicodeFunctions.Default.GetScript(letter.Value);
            if (script != Script.Common && script != Script.Inherited) return script;
        }

        return Script.Common;
    }

    /// <summary>
    /// Scripts whose letters are drawn otherwise in one country than in another: Han, and the scripts that are written with it,
    /// which the faces of one family share.
    /// </summary>
    private static bool HasRegionalForms(Script script) =>
        script == Script.Han || script == Script.Hiragana || script == Script.Katakana || script == Script.Hangul || script == Script.Bopomofo;

    /// <summary>Embeddings, overrides and isolates.</summary>
    private static bool TurnsDirection(int letter) => letter is >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069;

    /// <summary>Line ends, joiners, direction marks, variation selectors and the like, which no face need draw.</summary>
    private static bool IsInvisible(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Control
        || letter.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;
}
