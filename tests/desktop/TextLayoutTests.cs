/*
 * Checks how TextLayout turns a text, a style and a box into runs, and how Markup and Lettering
 * serve it with styles and typefaces. Most tests lay out a text with Set and read the result from
 * the runs: those with the same Origin.Y form a line, and Origin.X gives their order as drawn.
 * What a machine can draw depends on its fonts, so tests of other scripts first call
 * SkipUnlessSomeFaceHas. The ranking test goes through the whole game instead, with names that
 * other players have sent to the backend.
 */
using System.Globalization;
using System.Text;
using Corvel.Backend;
using Corvel.Driver;
using Corvel.Game;
using Corvel.Platform;

namespace Corvel.Desktop.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("one two three four", 1000, "one two three four")]
    [InlineData("one two three four", 260, "one two|three four")]
    [InlineData("one\ntwo", 1000, "one|two")]
    [InlineData("on<color=#f00>etwothree</color> four", 150, "on etwothree|four")]
    public void Lines_break_at_spaces_and_line_ends_only(string text, float width, string lines)
    {
        // A colour change inside a word splits it into two runs but must not let the line break
        // there, hence "on etwothree" on one line in the last case.
        var layout = Set(text, new TextStyle(40) { Wrap = true, Markup = true }, width, 500);

        Assert.Equal(lines,
            string.Join('|', layout.Runs.GroupBy(run => run.Origin.Y).Select(line => string.Join(' ', line.Select(run => run.Run.Text)))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_shrinks_until_it_fits_with_its_outline(bool wrap)
    {
        var style = new TextStyle(60) { ShrinkToFit = true, Wrap = wrap, Outline = 6 };
        var layout = Set("Save the princess from the dragon", style, 300, 80);

        // The outline shrinks with the text, so the margin it needs is 6 * Shrink on either side.
        // The limits of 60 and 240 catch the opposite error, a text made much smaller than the box
        // asks for.
        Assert.InRange(layout.Runs.Min(run => run.Origin.X), 6 * layout.Shrink, 60);
        Assert.InRange(layout.Runs.Max(run => run.Origin.X + run.Width), 240, 300 - 6 * layout.Shrink);
        // Origin.Y is the baseline, measured downwards from the top: at least a capital's height,
        // so that the letters' tops stay inside, and at most the box's height.
        Assert.All(layout.Runs, run => Assert.InRange(run.Origin.Y, run.Run.Size * Lettering.CapitalHeight, 80));
        Assert.Equal(1, Set("OK", style, 300, 60).Shrink);
    }

    [Theory]
    [InlineData("Ann\nBob", false, "Ann|Bob")]
    [InlineData("Abcdefghijklmnop\nBob", false, "Abcdef…|Bob")]
    [InlineData("Abc Defghijklmnop Qrs\nBob", false, "Abc Def…|Bob")]
    [InlineData("Abc Defghijklmnop Qrs", true, "Abc|Defghij…|Qrs")]
    public void A_line_too_wide_at_the_smallest_size_is_cut_short(string text, bool wrap, string lines)
    {
        // Without wrapping, a cut drops the rest of its line, so "Qrs" goes but "Bob" on the next
        // line stays. With wrapping only the word that is too wide by itself is cut, and "Qrs"
        // gets a line of its own.
        var layout = Set(text, new TextStyle(40) { ShrinkToFit = true, SmallestSize = 20, Wrap = wrap }, 100, 500);

        Assert.Equal(lines,
            string.Join('|', layout.Runs.GroupBy(run => run.Origin.Y).Select(line => string.Join(' ', line.Select(run => run.Run.Text)))));
        Assert.All(layout.Runs, run => Assert.InRange(run.Origin.X + run.Width, 0, 100));
    }

    [Fact]
    public void Tags_nest_and_what_is_no_tag_is_shown()
    {
        var red = new Color(1, 0, 0);

        // A closing tag returns to the style around it: "d" is back to size 10 but still red. A
        // colour that cannot be read, and an end tag with nothing to close, stay in the text as
        // written.
        Assert.Equal(
            [new("a", 10, Color.White), new("b", 10, red), new("c", 30, red), new("d", 10, red),
                new TextRun("<color=x></size>", 10, Color.White)],
            Markup.Parse("a<color=#f00>b<size=30>c</size>d</color><color=x></size>", 10, Color.White));
        // This style does not set Markup, so even a well-formed tag is plain text.
        Assert.Equal("<size=90>Ann", Set("<size=90>Ann", new TextStyle(10), 500, 50).Runs.Single().Run.Text);
    }

    [Theory]
    [InlineData("李小龍")]
    [InlineData("やまだ はなこ")]
    [InlineData("محمد")]
    [InlineData("สมชาย")]
    [InlineData("יהושוע")]
    [InlineData("अर्जुन")]
    [InlineData("Ann 🙂")]
    public void A_name_in_any_script_is_drawn_in_the_letters_of_a_face_that_has_them(string name)
    {
        SkipUnlessSomeFaceHas(name);

        var layout = Set(name, new TextStyle(40), 1000, 100);

        // Runs come in drawing order and without spaces, so both sides are sorted: no letter may
        // be lost or doubled, whatever the order.
        Assert.Equal(Sorted(name.Replace(" ", "")), Sorted(string.Concat(layout.Runs.Select(run => run.Run.Text))));
        Assert.All(layout.Runs, run =>
        {
            // Glyph 0 is the one a font draws for a character it lacks.
            Assert.DoesNotContain((ushort)0, run.Letters.Glyphs);
            Assert.All(run.Run.Text.EnumerateRunes(), letter => Assert.True(run.Letters.Face.Has(letter.Value), $"{letter} in its face"));
            Assert.Equal(layout.Runs[0].Origin.Y, run.Origin.Y);
        });

        // A face that stands in for the game's has its x-height and about its weight, so that a row reads as one line.
        var game = Lettering.Game;
        // Runs without a letter, such as an emoji, are left out, as x-height and weight mean
        // little for them.
        var letters = layout.Runs.Where(run => run.Run.Text.Any(char.IsLetter));
        foreach (var face in letters.Select(run => run.Letters.Face).Where(face => face != game).Distinct())
        {
            Assert.InRange(face.Font.Metrics.XHeight, game.Font.Metrics.XHeight * 0.97f, game.Font.Metrics.XHeight * 1.03f);
            Assert.InRange(face.Typeface.FontWeight, 600, 900);
        }
    }

    [Theory]
    [InlineData("יהושוע", "יהושוע")]
    [InlineData("Ann יהושוע", "Ann|יהושוע")]
    [InlineData("יהושוע Ann Bob", "Ann|Bob|יהושוע")]
    [InlineData("עמוד 12", "12|עמוד")]
    [InlineData("محمد 2024", "2024|محمد")]
    [InlineData("Ann محمد Bob!", "Ann|محمد|Bob!")]
    [InlineData("<color=red>שלום</color> עולם", "עולם|שלום")]
    [InlineData("Dana (דנה) 2", "Dana|(|דנה|)|2")]
    [InlineData("ابج book(s)", "book(s)|ابج")]
    [InlineData("דנה x²", "x²|דנה")]
    [InlineData("דנה (x) [י]", "[י]|)|x|(|דנה")]
    public void Right_to_left_words_run_right_to_left_and_what_runs_left_to_right_inside_them_keeps_its_order(string text, string order)
    {
        SkipUnlessSomeFaceHas(text);

        var layout = Set(text, new TextStyle(40) { Markup = true }, 1000, 100);

        // The expected order is left to right as drawn. The first letter with a direction sets
        // that of the line: "Ann Bob" after a Hebrew word stands to its left but keeps its own
        // order. Run texts keep the characters as written, so in the last case ")" stands left of
        // "x".
        Assert.Equal(order, string.Join('|', layout.Runs.OrderBy(run => run.Origin.X).Select(run => run.Run.Text)));
        // The range holds the Hebrew and Arabic blocks. Only the first character is looked at, so
        // a run such as "[י]" is passed over.
        foreach (var run in layout.Runs.Where(run => run.Run.Text[0] is >= '\u0590' and < '\u0700'))
        {
            // The first letter written is drawn last, at the right, and the last one first.
            var font = run.Letters.Face.Font;
            var (first, last) = (run.Letters.Glyphs[^1], run.Letters.Glyphs[0]);
            // GetGlyph gives a character's plain glyph, without shaping. The comparison is made
            // only for runs set in the game's own face.
            if (run.Letters.Face == Lettering.Game)
            {
                Assert.Equal(font.GetGlyph(run.Run.Text[0]), first);
                Assert.Equal(font.GetGlyph(run.Run.Text[^1]), last);
            }

            // Glyphs are stored from left to right even in right-to-left words, and other tests
            // here count on that to find the ellipsis.
            Assert.True(run.Letters.Positions[^1].X > run.Letters.Positions[0].X);
        }
    }

    [Fact]
    public void Arabic_letters_join_and_marks_sit_on_the_letters_they_belong_to()
    {
        SkipUnlessSomeFaceHas("محمد ที่");

        var joined = Set("محمد", new TextStyle(40), 1000, 100).Runs.Single().Letters;
        // Each letter laid out by itself takes its isolated form. Reversed, these are the glyphs
        // that a layout without joining would give.
        var alone = "محمد".Select(letter => Set($"{letter}", new TextStyle(40), 1000, 100).Runs.Single().Letters.Glyphs.Single());
        Assert.Equal(4, joined.Glyphs.Length);
        Assert.NotEqual(alone.Reverse(), joined.Glyphs);

        // Thai tone marks take no room of their own.
        var marked = Set("ที่", new TextStyle(40), 1000, 100).Runs.Single();
        var bare = Set("ท", new TextStyle(40), 1000, 100).Runs.Single();
        // The text is one consonant with a vowel sign and a tone mark above it; neither may widen
        // it.
        Assert.Equal(bare.Width, marked.Width, 0.01f);
        Assert.All(marked.Letters.Positions, position => Assert.InRange(position.X, -1, bare.Letters.Width));
    }

    [Theory]
    [InlineData("אבגדהוזחטיכלמנסעפצקרשת", true)]
    [InlineData("محمد عبد الرحمن بن خالد", true)]
    [InlineData("ที่ดีที่สุดที่ดีที่สุดที่ดี", false)]
    [InlineData("क्षत्रियक्षत्रियक्षत्रिय", false)]
    public void A_name_too_wide_is_cut_between_clusters_and_the_ellipsis_ends_it_on_its_own_side(string name, bool rightToLeft)
    {
        SkipUnlessSomeFaceHas(name);

        var layout = Set(name, new TextStyle(40) { ShrinkToFit = true, SmallestSize = 20 }, 100, 60);

        Assert.All(layout.Runs, run => Assert.InRange(run.Origin.X + run.Width, 0, 100));
        // Puts the runs back into reading order: from the right for right-to-left names, from the
        // left for the others.
        var written = rightToLeft ? layout.Runs.OrderByDescending(run => run.Origin.X) : layout.Runs.OrderBy(run => run.Origin.X);
        var kept = string.Concat(written.Select(run => run.Run.Text)).Replace(" ", "");
        var whole = name.Replace(" ", "");
        Assert.EndsWith("…", kept);
        kept = kept[..^1];
        Assert.StartsWith(kept, whole);
        Assert.NotEmpty(kept);
        // The kept length is also the index of the first letter dropped, which must begin a text
        // element. As the name's end is not among these indices, this proves too that something
        // was cut, so the next line can read that letter.
        Assert.Contains(kept.Length, StringInfo.ParseCombiningCharacters(whole));
        // The clusters of the Devanagari word are 3, 4 and 1 characters long, so within each
        // repeat of 8 a cut may fall at 0, 3 or 7 only.
        Assert.NotEqual(UnicodeCategory.NonSpacingMark, CharUnicodeInfo.GetUnicodeCategory(whole[kept.Length]));
        // Nor between the letters of a conjunct: क्ष, त्रि and य are the clusters of क्षत्रिय.
        if (name.StartsWith('क')) Assert.Contains(kept.Length % "क्षत्रिय".Length, new[] { 0, 3, 7 });

        // The ellipsis is drawn at the end the name runs to.
        var end = rightToLeft ? layout.Runs.MinBy(run => run.Origin.X) : layout.Runs.MaxBy(run => run.Origin.X);
        var dots = end.Letters.Face.Font.GetGlyph('…');
        // The ellipsis is the last character written, so it is the leftmost glyph in a
        // right-to-left run and the rightmost in the others.
        Assert.Equal(dots, rightToLeft ? end.Letters.Glyphs[0] : end.Letters.Glyphs[^1]);
    }

    [Theory]
    [InlineData("Ann Lee אבגדהוזחטיכלמנסעפצקרשת", 1)]
    [InlineData("דנה Annabelle Wood", 0)]
    public void The_ellipsis_stands_where_a_word_that_runs_against_its_line_is_cut(string name, int cutLevel)
    {
        SkipUnlessSomeFaceHas(name);

        // The smallest size equals the size, so there is no shrinking and the cut has to make the
        // text fit alone.
        var layout = Set(name, new TextStyle(40) { ShrinkToFit = true, SmallestSize = 40 }, 300, 60);

        // The cut word's letters and the ellipsis after them are one stretch of its direction, the ellipsis at its end.
        var cut = layout.Runs.Single(run => run.Run.Text.EndsWith('…'));
        // Levels are those of the Unicode bidirectional algorithm, odd for right to left. The
        // ellipsis must take the direction of the word it cuts, not that of the line.
        Assert.Equal(cutLevel, cut.Letters.Level % 2);
        // The ellipsis must share its run with at least one letter; alone, it could have been
        // placed by the line's direction.
        Assert.True(cut.Run.Text.Length > 1, cut.Run.Text);
        var dots = cut.Letters.Face.Font.GetGlyph('…');
        Assert.Equal(dots, cutLevel == 1 ? cut.Letters.Glyphs[0] : cut.Letters.Glyphs[^1]);

        Assert.All(layout.Runs, run => Assert.InRange(run.Origin.X + run.Width, 0, 300));
    }

    [Theory]
    [InlineData("A\u0378B", "A?B")]
    [InlineData("\u202Eevil", "?evil")]
    [InlineData("Zoë Ñandú", "Zoë Ñandú")]
    public void What_no_face_on_the_machine_has_shows_as_a_question_mark(string name, string shown)
    {
        // U+0378 is not assigned to a character, and U+202E is an invisible control that would
        // turn the text after it around. Accented letters must pass unchanged.
        Assert.Equal(shown, Lettering.Printable(name));
        // A layout must make the same replacements by itself, as Set is given the raw name.
        Assert.Equal(shown.Replace(" ", ""), string.Concat(Set(name, new TextStyle(40), 1000, 100).Runs.Select(run => run.Run.Text)));
    }

    [Fact]
    public void A_ranking_row_fits_any_name_that_the_backend_takes_shrunk_and_then_cut()
    {
        // A display name without a country is all name; the widest letters are Han letters and emoji.
        var most = DisplayNames.NameLetters;
        // An emoji takes two chars in a string, so it is repeated as a string to get the full
        // number of letters.
        string[] names =
        [
            "Ann", "Sir Lance Wood", new('W', most), new('李', most), string.Concat(Enumerable.Repeat("😀", most)),
            "אבגדהוזחטיכלמנסע",
        ];
        using var game = GameDriver.Start();
        foreach (var (position, name) in names.Index())
        {
            // Scores fall from 100 in the order of the names, so that row n of the ranking shows
            // name n. Each name needs a login of its own, as a player has one name and one score.
            Answer(game, () => BackendClient.Current.LoginWithCustomId($"other device {position}"), session => Task.WhenAll(
                session.SetDisplayName(name), session.SetStatistic("CORVEL_HERO_LB", 100 - position)));
        }

        Data.UserName = "Me";
        game.Click("Ranking");
        game.WaitUntil(() => Scenes.Find("Spinner") is null, "the rows");

        var rows = Scenes.FindAll<LeaderboardElement>().Select(row => row.SceneObject.Find("Name")!.Require<Label>()).ToList();
        // One row more than the names, for the player; it comes last, so the first rows can be
        // matched with the names by position.
        Assert.Equal(names.Length + 1, rows.Count);
        var laidOut = rows.Take(names.Length).Select(label =>
        {
            // Lays out again what the label shows, from its own text, style and size, to reach the
            // runs and the shrink factor.
            var layout = new TextLayout(new LabelContent(label.Text, label.Style, label.LocalBounds.Size, label.Color));
            Assert.InRange(layout.Runs.Min(run => run.Origin.X), 0, label.LocalBounds.Width);
            Assert.InRange(layout.Runs.Max(run => run.Origin.X + run.Width), 0, label.LocalBounds.Width);
            Assert.InRange(layout.Shrink * label.Size, label.SmallestSize, label.Size);
            return string.Join(' ', layout.Runs.Select(run => run.Run.Text));
        }).ToList();

        // The two ordinary names must come through whole; the row of Han letters is sure to be
        // cut, even at the smallest size.
        Assert.Equal(names[..2], laidOut[..2]);
        Assert.EndsWith("…", laidOut[3]);
        Assert.StartsWith("李李李李", laidOut[3]);
        foreach (var (name, shown) in names.Zip(laidOut).Skip(2))
        {
            // The other names may be shown whole or cut, as the letters' widths decide. If cut,
            // what stands before the ellipsis must be the name's beginning.
            Assert.True(shown.Replace(" ", "") == name || name.StartsWith(shown[..^1].Replace(" ", ""), StringComparison.Ordinal), shown);
        }
    }

    /// <summary>Logs in as another game and makes its requests, between ticks, until they are answered.</summary>
    internal static void Answer(GameDriver game, Func<Task<BackendSession>> logIn, Func<BackendSession, Task> requests)
    {
        Task<BackendSession>? login = null;
        Task? done = null;
        // Requests start inside the game's own run, and WaitUntil then ticks it until they are
        // done. The result is read only after completion, so it does not block the ticks.
        game.Run(() => login = logIn());
        game.WaitUntil(() => login!.IsCompleted, "the login");
        game.Run(() => done = requests(login!.Result));
        game.WaitUntil(() => done!.IsCompleted, "the answers");
        // A task that failed or was cancelled counts as completed too, so success is checked
        // separately.
        Assert.True(done!.IsCompletedSuccessfully);
    }

    /// <summary>Machines without Debian's fonts-noto-core and fonts-noto-cjk, or the like, may lack these scripts; CI has them.</summary>
    internal static void SkipUnlessSomeFaceHas(string text)
    {
        // Asks letter by letter, as a text may need several faces.
        var lacking = text.EnumerateRunes().Where(letter => Lettering.FaceOf(letter.ToString()) is null).ToList();
        // On CI the test is not skipped even if letters are lacking, so that a missing font shows
        // up there as a failure.
        Assert.SkipUnless(lacking.Count == 0 || Environment.GetEnvironmentVariable("CI") == "true",
            $"No typeface on this machine has {string.Concat(lacking)}.");
    }

    /// <summary>
    /// Sorts by whole characters, since sorting chars would tear an emoji's two halves apart.
    /// </summary>
    private static string Sorted(string text) => string.Concat(text.EnumerateRunes().Order());

    private static TextLayout Set(string text, TextStyle style, float width, float height) =>
        new(new LabelContent(text, style, new Vector2(width, height), Color.White));
}
