/*
 * Runs PlayScript, Monkey and the driver's own Click and Pull against headless games, and checks
 * either the message of the failure or the object that the input reached. The tests that begin at
 * the menu use the game field, which xUnit creates anew for each case. Cover lays a canvas over
 * that menu, either to block its buttons or to carry controls of the test's own.
 */
namespace Corvel.Driver.Tests;

/// <summary>The driver must fail where a player would.</summary>
public sealed class DriverTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("click Nowhere", "script:2: cannot click Nowhere: nothing has that name")]
    [InlineData("click Debug", "it is hidden")]
    [InlineData("expect GAME OVER", "no label holds \"GAME OVER\"")]
    [InlineData("type Ann", "no input field has the focus")]
    [InlineData("pull door", "no level is being played")]
    public void A_script_fails_at_the_line_that_a_player_could_not_follow(string line, string complaint)
    {
        // The first step must succeed, so that the failure comes from the second line, as
        // "script:2:" shows.
        var script = new PlayScript("script", ["expect PLAY", line], saveShot: _ => { });

        Assert.Contains(complaint, Assert.Throws<PlayException>(() => script.Run(game)).Message);
    }

    [Fact]
    public void A_covered_button_cannot_be_clicked_and_a_screen_with_no_way_out_is_found()
    {
        Cover();

        Assert.Contains("covered by Cover/Sheet", Assert.Throws<PlayException>(() => game.Click("Play")).Message);
        Assert.Contains("no way out", Assert.Throws<PlayException>(() => new Monkey(game, seed: 1).Play(ticks: 20_000)).Message);
    }

    [Fact]
    public void A_button_far_down_a_list_is_scrolled_to()
    {
        var rows = Cover().AddScrollView("List", Place.At(0, 0, 600, 600)).Content.SceneObject;
        rows.AddColumn();
        var clicked = new List<int>();
        foreach (var row in Enumerable.Range(0, 30))
        {
            // Rows 200 high in a view 600 high leave Row27 far below. Once it has been clicked,
            // Row1 lies above, so the second click must scroll back.
            rows.AddImage($"Row{row}", Place.Sized(500, 200)).SceneObject.Add<Button>().Clicked += () => clicked.Add(row);
        }

        game.Click("Row27");
        game.Click("List/Row1");

        Assert.Equal([27, 1], clicked);
    }

    [Theory]
    [InlineData("[-1, -5.8]")]
    [InlineData("[-1, -9]")]
    [InlineData("[-1, -4]")]
    public void A_pin_whose_ring_is_under_a_button_off_the_screen_or_on_another_pin_is_pulled_by_its_bar(string ring)
    {
        // The ring at [-1, -4] lies on both other pins, whose bars run along y = -4 between x = -3
        // and x = 3. One is listed before the door and one after it, so the order in the file
        // cannot settle which is pulled.
        using var level = GameDriver.StartLevel($$"""
            quest: collect
            objects:
              - {kind: pin, id: before, tip: [-2, -4], ring: [3, -4]}
              - {kind: pin, id: door, tip: [-1, 0], ring: {{ring}}}
              - {kind: pin, id: after, tip: [2, -4], ring: [-3, -4]}
            """);

        level.Pull("door");

        // Assert.Single also fails if a second pin has begun to move.
        Assert.Same(level.Site!["door"], Assert.Single(Scenes.FindAll<StickBarrier>(), pin => pin.beginMove).SceneObject);
    }

    private static SceneObject Cover()
    {
        var cover = new SceneObject("Cover");
        cover.AddCanvas(sortingOrder: 1000);
        cover.AddImage("Sheet", Place.Fill()).BlocksPointer = true;
        return cover.Spawn();
    }
}
