using Corvel.Driver;
using SkiaSharp;

namespace Corvel.Desktop.Tests;

/// <summary>The caret of the name entry, as the window draws it.</summary>
public sealed class CaretTests
{
    private const int Width = 540, Height = 960;

    [Theory]
    [InlineData("שלום", true)]
    [InlineData("محمد", true)]
    [InlineData("Anna", false)]
    public void The_caret_stands_beside_the_letter_it_follows_in_either_direction(string name, bool rightToLeft)
    {
        TextLayoutTests.SkipUnlessSomeFaceHas(name);
        using var game = GameDriver.Start();
        game.Click("Ranking");
        game.Wait(1);
        game.Type(name);

        // At the end, then at the start, then one letter in: the start is at the right of a name that runs right to left.
        var (letters, end, _) = CaretAndLetters(game);
        game.Host.Send(new InputEvent.KeyPress(Key.Home));
        var (_, start, _) = CaretAndLetters(game);
        game.Host.Send(new InputEvent.KeyPress(Key.Right));
        var (_, second, _) = CaretAndLetters(game);

        var (left, right) = rightToLeft ? (end, start) : (start, end);
        Assert.InRange(left.Right, letters.Left - 8, letters.Left + 2);
        Assert.InRange(right.Left, letters.Right - 2, letters.Right + 8);
        Assert.InRange(second.Left, letters.Left + 4, letters.Right - 4);
        Assert.True(rightToLeft ? second.Left < start.Left : second.Left > start.Left, $"{second} after {start}");
        Assert.All(new[] { start, end, second }, caret =>
        {
            Assert.InRange(caret.Top, letters.Top - 16, letters.Top + 2);
            Assert.InRange(caret.Bottom, letters.Bottom - 8, letters.Bottom + 10);
        });
    }

    [Fact]
    public void After_a_word_that_runs_against_its_line_the_caret_stands_where_its_last_letter_is()
    {
        TextLayoutTests.SkipUnlessSomeFaceHas("שלום");
        using var game = GameDriver.Start();
        game.Click("Ranking");
        game.Wait(1);
        game.Type("Ann שלום");

        // The word's last letter is at its left, where the next one typed will go, past the space after Ann.
        var (_, end, inked) = CaretAndLetters(game);
        var wordStart = inked.Zip(inked.Skip(1)).MaxBy(pair => pair.Second - pair.First).Second;
        Assert.InRange(end.MidX, wordStart - 6, wordStart + 2);
    }

    /// <summary>Where the name's letters are, and the bar that blinks, in pixels of the window, and the columns that letters ink.</summary>
    private static (SKRectI Letters, SKRectI Caret, List<int> Inked) CaretAndLetters(GameDriver game)
    {
        game.Wait(0.1f);
        using var shown = TestCamera.Take(Width, Height);
        game.Wait(0.55f);
        using var hidden = TestCamera.Take(Width, Height);

        var bounds = Scenes.Find("Name")!.Find("Text")!.Rect().ScreenBounds;
        var area = SKRectI.Round(new SKRect(Pixel(bounds.Min.X) - 6, Row(bounds.Max.Y), Pixel(bounds.Max.X) + 6, Row(bounds.Min.Y)));
        var caret = Box(area, (x, y) => Differ(shown.GetPixel(x, y), hidden.GetPixel(x, y)));
        var letters = Box(area, (x, y) => Dark(hidden.GetPixel(x, y)));
        var inked = Enumerable.Range(letters.Left, letters.Width)
            .Where(x => Enumerable.Range(letters.Top, letters.Height).Any(y => Dark(hidden.GetPixel(x, y)))).ToList();
        return (letters, caret, inked);

        // The canvas is 1080 by 1920 about its middle, y up.
        static float Pixel(float x) => (x + 540) * Width / 1080f;
        static float Row(float y) => (960 - y) * Height / 1920f;
    }

    private static SKRectI Box(SKRectI area, Func<int, int, bool> inked)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (!inked(x, y)) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        Assert.True(left < right, "nothing drawn");
        return new SKRectI(left, top, right, bottom);
    }

    private static bool Differ(SKColor one, SKColor other) => Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) > 120;

    private static bool Dark(SKColor pixel) => pixel.Red + pixel.Green + pixel.Blue < 300;
}
