/*
 * Lays out and paints labels, then checks the face of each run, its glyphs and the pixels it inks.
 * Most tests build a TextLayout directly, while the one for Han letters fills a leaderboard and
 * reads the labels that the game shows. Results depend on the fonts of the machine, so tests skip
 * where a face is missing; for colour emoji that holds only outside CI, where the test runs on and
 * fails instead. For pixel checks, Draw makes a bitmap in the layout's own coordinates, and InkOf
 * finds a run's ink in it.
 */
using System.Globalization;
using System.Text;
using Corvel.Driver;
using Corvel.Game;
using Corvel.Platform;
using SkiaSharp;

namespace Corvel.Desktop.Tests;

/// <summary>Which of the system's faces draws the letters of a name that the game's typeface lacks, and how they look.</summary>
public sealed class LetterFaceTests
{
    private const string EmojiData = "/usr/share/unicode/emoji/emoji-data.txt", EmojiTest = "/usr/share/unicode/emoji/emoji-test.txt";

    /// <summary>
    /// Several cases are sequences that must still come out as one glyph: the man at a computer is
    /// four code points, namely man, skin tone, joiner and laptop. The flag argument loosens only
    /// the lower limit of the height.
    /// </summary>
    [Theory]
    [InlineData("😀")]
    [InlineData("👍")]
    [InlineData("⭐")]
    [InlineData("❤️")]
    [InlineData("🙂")]
    [InlineData("1️⃣")]
    [InlineData("👨🏽‍💻")]
    [InlineData("🇯🇵", true)]
    [InlineData("🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F", true)]
    public void An_emoji_is_one_picture_in_colour_as_tall_as_a_capital(string emoji, bool flag = false)
    {
        SkipUnlessColourEmoji();

        var label = new LabelContent($"H{emoji}", new TextStyle(100), new Vector2(1000, 200), Color.White);
        var layout = new TextLayout(label);
        // Single throws unless exactly one run has this text, so an emoji that is split between
        // runs fails here.
        var (capital, picture) = (layout.Runs.Single(run => run.Run.Text == "H"), layout.Runs.Single(run => run.Run.Text == emoji));
        Assert.True(picture.Letters.Face.IsEmoji, picture.Letters.Face.Typeface.FamilyName);
        Assert.Single(picture.Letters.Glyphs);

        using var drawn = Draw(label);
        var (capitalInk, emojiInk) = (InkOf(drawn, capital), InkOf(drawn, picture));
        TestContext.Current.TestOutputHelper?.WriteLine($"capital {capitalInk}, emoji {emojiInk}");

        // A flag is wider than it is tall, so it is as wide as an emoji and not as tall.
        Assert.InRange(emojiInk.Height / capitalInk.Height, flag ? 0.75f : 0.92f, 1.15f);
        // The middles may differ by a tenth of the capital's height: 7 pixels for a capital of 70.
        Assert.InRange(emojiInk.MidY - capitalInk.MidY, -0.1f * capitalInk.Height, 0.1f * capitalInk.Height);

        // Drawn white, an outline is white all over; a picture has colours of its own.
        var colours = Pixels(drawn, emojiInk).Where(pixel => pixel.Alpha > 200)
            .Select(pixel => (pixel.Red / 32, pixel.Green / 32, pixel.Blue / 32)).Distinct().Count();
        // Dividing by 32 leaves eight steps a channel, so that 224 to 255 count as one and slight
        // shading adds no colours; the limit on alpha leaves out soft edges.
        Assert.True(colours >= 3, $"{colours} colours");
    }

    [Fact]
    public void Every_emoji_that_Unicode_lists_as_fully_qualified_is_one_cluster_of_the_colour_face_and_a_text_symbol_is_not()
    {
        Assert.SkipUnless(File.Exists(EmojiTest) || Environment.GetEnvironmentVariable("CI") == "true", "No Unicode emoji data here.");
        SkipUnlessColourEmoji();
        var colour = Emoji.SystemFace!;

        var wrong = new List<string>();
        var (qualified, drawable) = (0, 0);
        // Lines marked minimally-qualified match neither text and are passed over.
        foreach (var line in File.ReadLines(EmojiTest).Where(line => line.Contains("; fully-qualified") || line.Contains("; unqualified")))
        {
            // The code points stand before the first semicolon, in hexadecimal and padded with
            // spaces: "1F44B 1F3FB  ;" gives one string of two code points.
            var sequence = string.Concat(line[..line.IndexOf(';')].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(code => char.ConvertFromUtf32(int.Parse(code, NumberStyles.HexNumber))));
            if (line.Contains("; unqualified"))
            {
                // Shown as text unless a selector asks otherwise, as ☺ and ✈ are.
                if (sequence.EnumerateRunes().Count() == 1 && Emoji.IsEmoji(sequence)) wrong.Add($"{line}: an emoji by itself");
                // Unqualified lines count in neither total, and those of several code points are
                // not checked at all.
                continue;
            }

            qualified++;
            if (new StringInfo(sequence).LengthInTextElements != 1) wrong.Add($"{line}: more than one cluster");
            if (!Emoji.IsEmoji(sequence)) wrong.Add($"{line}: not an emoji");
            // An emoji with a code point that the installed face lacks is not held against the
            // choice of face. Joiners, tags and variation selectors need no glyph of their own, so
            // they do not rule a sequence out.
            if (!sequence.EnumerateRunes().All(letter => colour.Has(letter.Value) || Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format
                    || letter.Value is >= 0xFE00 and <= 0xFE0F)) continue;
            drawable++;
            if (Lettering.FaceOf(sequence) != colour) wrong.Add($"{line}: drawn in {Lettering.FaceOf(sequence)?.Typeface.FamilyName}");
        }

        // The two minimums keep the test from passing on next to nothing, as when the file's
        // format changes or the face lacks most emoji. Of 3,600 qualified sequences, more than
        // 3,240 must be drawable.
        Assert.True(qualified > 3000, $"{qualified} emoji");
        Assert.True(drawable > qualified * 9 / 10, $"{drawable} of {qualified} in the colour face");
        Assert.True(wrong.Count == 0, string.Join('\n', wrong.Take(20)));

        // The table of characters that are emoji by default is Unicode's.
        var presented = File.ReadLines(EmojiData).Select(line => line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries))
            .Where(fields => fields is [_, "Emoji_Presentation"]).SelectMany(fields => CodePoints(fields[0])).ToHashSet();
        // The set is sorted because the range on the other side runs upwards; a character missing
        // from either side then breaks the match.
        Assert.Equal(presented.Order(), Enumerable.Range(0, 0x110000).Where(Emoji.IsPresentedAsEmoji));
    }

    [Fact]
    public void Han_letters_take_the_forms_of_the_rows_country()
    {
        SkipUnlessSomeFaceHas("直骨");
        (string Country, string Forms)[] countries = [("CN", "SC"), ("SG", "SC"), ("TW", "TC"), ("MO", "TC"), ("HK", "HK"), ("JP", "JP"), ("KR", "KR")];
        using var game = GameDriver.Start();
        // Scores fall from 100 by one for each country, so the rows come in the order of the array
        // and can be compared with it by position.
        foreach (var (position, (country, _)) in countries.Index())
        {
            TextLayoutTests.Answer(game, () => BackendClient.Current.LoginWithCustomId($"player in {country}"), session => Task.WhenAll(
                session.SetDisplayName($"直骨_{country}"), session.SetStatistic("CORVEL_HERO_LB", 100 - position)));
        }

        (Data.UserName, Data.UserCountryCode) = ("直", "TW");
        // The player's own name and country are set before the screen opens, because its OwnName
        // label is checked as well.
        game.Click("Ranking");
        game.WaitUntil(() => Scenes.Find("Spinner") is null, "the rows");

        var rows = Scenes.FindAll<LeaderboardElement>().Select(row => row.SceneObject.Find("Name")!.Require<Label>()).ToList();
        // Rows past the number of countries are left out of the comparison.
        var forms = rows.Take(countries.Length).Select(FamilyOf).ToList();
        Assert.Equal(countries.Select(country => $"Noto Sans CJK {country.Forms}"), forms);
        Assert.Equal("Noto Sans CJK TC", FamilyOf(Scenes.Find("OwnName")!.Require<Label>()));

        // Lays the label's content out afresh and throws unless all its runs share one family.
        static string FamilyOf(Label label) => new TextLayout(new LabelContent(label.Text, label.Style, label.LocalBounds.Size, label.Color))
            .Runs.Select(run => run.Letters.Face.Typeface.FamilyName).Distinct().Single();
    }

    /// <summary>
    /// If only the letters that a face lacks went to another, Ŋoŋo could mix two designs, and
    /// Arabic letters could lose the joins between them.
    /// </summary>
    [Theory]
    [InlineData("عائشہ")]
    [InlineData("پژوهشگر")]
    [InlineData("محمد")]
    [InlineData("अर्जुन")]
    [InlineData("李小龍")]
    [InlineData("Ŋoŋo")]
    public void A_word_of_one_script_is_drawn_from_one_face(string word)
    {
        SkipUnlessSomeFaceHas(word);

        var layout = Set(word, new TextStyle(40), 1000, 100);

        Assert.Equal(word, Assert.Single(layout.Runs).Run.Text);
    }

    /// <summary>
    /// Both ends belong to the range, hence the 1 added to the count: "231A..231B" gives two code
    /// points, and "2B50" gives one.
    /// </summary>
    private static IEnumerable<int> CodePoints(string range) => range.Split("..") is [var first, var last]
        ? Enumerable.Range(int.Parse(first, NumberStyles.HexNumber), int.Parse(last, NumberStyles.HexNumber) - int.Parse(first, NumberStyles.HexNumber) + 1)
        : [int.Parse(range, NumberStyles.HexNumber)];

    /// <summary>
    /// The bitmap reaches from the origin to the far edges of the picture's bounds, so a run's
    /// position in the layout is also its pixel position. It starts transparent, so that alpha
    /// alone tells ink from background. The caller disposes of it.
    /// </summary>
    private static SKBitmap Draw(LabelContent label)
    {
        var picture = new LabelPicture(label);
        var bitmap = new SKBitmap((int)Math.Ceiling(picture.Bounds.Right), (int)Math.Ceiling(picture.Bounds.Bottom));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        picture.Paint(canvas);
        return bitmap;
    }

    /// <summary>The smallest box that holds a run's ink.</summary>
    private static SKRect InkOf(SKBitmap drawn, PlacedRun run)
    {
        var (left, right) = ((int)run.Origin.X, (int)Math.Min(drawn.Width, run.Origin.X + run.Width));
        // Pixels at most half opaque do not count as ink, which keeps soft edges from widening the
        // box.
        var rows = Enumerable.Range(0, drawn.Height).Where(y => Enumerable.Range(left, right - left).Any(x => drawn.GetPixel(x, y).Alpha > 128)).ToList();
        var columns = Enumerable.Range(left, right - left).Where(x => rows.Any(y => drawn.GetPixel(x, y).Alpha > 128)).ToList();
        // The far edges are exclusive: ink in columns 10 to 19 gives 10 and 20, a width of 10. A
        // run without ink throws at Min.
        return new SKRect(columns.Min(), rows.Min(), columns.Max() + 1, rows.Max() + 1);
    }

    private static IEnumerable<SKColor> Pixels(SKBitmap drawn, SKRect area) =>
        from y in Enumerable.Range((int)area.Top, (int)area.Height) from x in Enumerable.Range((int)area.Left, (int)area.Width) select drawn.GetPixel(x, y);

    /// <summary>
    /// In CI a missing face does not skip the test, so the checks that follow fail and show that it
    /// is not installed.
    /// </summary>
    private static void SkipUnlessColourEmoji() => Assert.SkipUnless(Emoji.SystemFace is not null || Environment.GetEnvironmentVariable("CI") == "true",
        "This machine has no colour emoji face.");

    private static void SkipUnlessSomeFaceHas(string text) => TextLayoutTests.SkipUnlessSomeFaceHas(text);

    private static TextLayout Set(string text, TextStyle style, float width, float height) =>
        new(new LabelContent(text, style, new Vector2(width, height), Color.White));
}
