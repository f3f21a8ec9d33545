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

    private static TextLayout Set(string text, TextStyle style, float width, float height) =>
        new(new LabelContent(text, style, new Vector2(width, height), Color.White));
}
