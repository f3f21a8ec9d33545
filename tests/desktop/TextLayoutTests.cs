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

        Assert.InRange(layout.Runs.Min(run => run.Origin.X), 6 * layout.Shrink, 60);
        Assert.InRange(layout.Runs.Max(run => run.Origin.X + run.Width), 240, 300 - 6 * layout.Shrink);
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
        var layout = Set(text, new TextStyle(40) { ShrinkToFit = true, SmallestSize = 20, Wrap = wrap }, 100, 500);

        Assert.Equal(lines,
            string.Join('|', layout.Runs.GroupBy(run => run.Origin.Y).Select(line => string.Join(' ', line.Select(run => run.Run.Text)))));
        Assert.All(layout.Runs, run => Assert.InRange(run.Origin.X + run.Width, 0, 100));
    }

    [Fact]
    public void Tags_nest_and_what_is_no_tag_is_shown()
    {
        var red = new Color(1, 0, 0);

        Assert.Equal(
            [new("a", 10, Color.White), new("b", 10, red), new("c", 30, red), new("d", 10, red),
                new TextRun("<color=x></size>", 10, Color.White)],
            Markup.Parse("a<color=#f00>b<size=30>c</size>d</color><color=x></size>", 10, Color.White));
        Assert.Equal("<size=90>Ann", Set("<size=90>Ann", new TextStyle(10), 500, 50).Runs.Single().Run.Text);
    }

    [Fact]
    public void A_ranking_row_fits_any_name_that_the_backend_takes_shrunk_and_then_cut()
    {
        // A display name without a country is all name.
        string[] names = ["Ann", "Sir Lancelot Wood", "Wide Words Wander Widely Westward", new('W', Limits.NameLength)];
        using var game = GameDriver.Start();
        foreach (var (position, name) in names.Index())
        {
            Answer(game, () => BackendClient.Current.LoginWithCustomId($"other device {position}"), session => Task.WhenAll(
                session.SetDisplayName(name), session.SetStatistic("CORVEL_HERO_LB", 100 - position)));
        }

        Data.UserName = "Me";
        game.Click("Ranking");
        game.WaitUntil(() => Scenes.Find("Spinner") is null, "the rows");

        var rows = Scenes.FindAll<LeaderboardElement>().Select(row => row.SceneObject.Find("Name")!.Require<Label>()).ToList();
        Assert.Equal(names.Length + 1, rows.Count);
        var laidOut = rows.Take(names.Length).Select(label =>
        {
            var layout = new TextLayout(new LabelContent(label.Text, label.Style, label.LocalBounds.Size, label.Color));
            Assert.InRange(layout.Runs.Max(run => run.Origin.X + run.Width), 0, label.LocalBounds.Width);
            Assert.InRange(layout.Shrink * label.Size, label.SmallestSize, label.Size);
            return string.Join(' ', layout.Runs.Select(run => run.Run.Text));
        }).ToList();

        Assert.Equal(names[..2], laidOut[..2]);
        Assert.All(laidOut[2..], text => Assert.EndsWith("…", text));
        Assert.StartsWith("Wide Words Wander", laidOut[2]);
        Assert.StartsWith("WWWWWWWWWW", laidOut[3]);
    }

    /// <summary>Logs in as another game and makes its requests, between ticks, until they are answered.</summary>
    private static void Answer(GameDriver game, Func<Task<BackendSession>> logIn, Func<BackendSession, Task> requests)
    {
        Task<BackendSession>? login = null;
        Task? done = null;
        game.Run(() => login = logIn());
        game.WaitUntil(() => login!.IsCompleted, "the login");
        game.Run(() => done = requests(login!.Result));
        game.WaitUntil(() => done!.IsCompleted, "the answers");
        Assert.True(done!.IsCompletedSuccessfully);
    }

    private static TextLayout Set(string text, TextStyle style, float width, float height) =>
        new(new LabelContent(text, style, new Vector2(width, height), Color.White));
}
