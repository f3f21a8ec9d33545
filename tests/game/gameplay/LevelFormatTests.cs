/*
 * Parses short level texts and checks either the error they raise or the scene their template
 * builds. The error cases append lines to a shared beginning, so the expected line numbers depend
 * on its length. The building cases need a HeadlessHost before Template.Build, and then measure
 * where drops of liquid and torches were placed, since those positions are worked out from the
 * walls and are not written in the level.
 */
namespace Corvel.Game.Tests;

/// <summary>Reading a level file, and the building that is worked out from it.</summary>
public sealed class LevelFormatTests
{
    private const string Start = """
        quest: collect
        objects:
          - {kind: pin, id: tap, tip: [0, 1], ring: [3, 1]}

        """;

    /// <summary>
    /// Rows indented by two spaces add an object to the list, while the others begin a top-level
    /// field, break the YAML or open a second document. The row with &amp;self is a list that
    /// contains itself, which has to be refused instead of followed without end.
    /// </summary>
    [Theory]
    [InlineData("  - {kind: dragonfly}", "unknown kind \"dragonfly\"")]
    [InlineData("  - {kind: water, area: [0, 0, 1, 1], colour: red}", "unknown field \"colour\"")]
    [InlineData("  - {kind: pin, tip: [0, 0], ring: [2, 0]}", "\"id\" is missing")]
    [InlineData("  - {kind: pin, id: tap, tip: [0, 0], ring: [2, 0]}", "used twice")]
    [InlineData("  - {kind: pin, id: b, tip: [0, 0], ring: [0, 0]}", "too close")]
    [InlineData("  - {kind: pin, id: b, tip: [0, 0], ring: [2, 0], speed: 0}", "expected a number from 0.1 to 10")]
    [InlineData("  - {kind: wall, points: [[0, 0], [1, high]]}", "expected a number")]
    [InlineData("  - {kind: wall, points: [[0, 0]]}", "at least 2 points")]
    [InlineData("  - {kind: wall, points: [[0, 0], [1e9, 0]]}", "from the middle")]
    [InlineData("  - {kind: lava, area: [1, 0, 0, 1]}", "expected [left, bottom, right, top]")]
    [InlineData("  - {kind: lava, area: [-9, -9, 9, 9]}", "more than 2000 particles")]
    [InlineData("solution: [pull door]", "nothing has the id \"door\"")]
    [InlineData("solution: [wait -1]", "wait SECONDS")]
    [InlineData("mistakes: [[cut tap]]", "cannot cut tap")]
    [InlineData("hint: none", "unknown field \"hint\"")]
    [InlineData("  - {kind: enemy, at: [0, 0], type: big}", "one of melee, ranged")]
    [InlineData("\t- {kind: hero, at: [0, 0]}", "tab")]
    [InlineData("  - {&self [*self]: 1}", "nested too deeply")]
    [InlineData("--- {quest: kill}", "a single document")]
    public void A_fault_is_reported_with_its_file_and_line(string fourthLine, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Level.Parse(Start + fourthLine, "bad.yaml"));

        // A slip in the YAML itself is placed to its column as well.
        Assert.Matches(@"^bad\.yaml:4:([0-9]+:)? ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Theory]
    [InlineData("  - {kind: chest, id: box, at: [1, 0.75]}", "the chest \"box\" starts inside the pin \"tap\" of line 3")]
    [InlineData("  - {kind: big_stone, at: [2, 0.7]}", "this big_stone starts inside the pin \"tap\" of line 3")]
    [InlineData("  - {kind: hero, id: me, at: [0.5, 0.5]}", "the hero \"me\" starts inside the pin \"tap\" of line 3")]
    [InlineData("  - {kind: falling_stone, id: block, at: [-0.2, 0.9]}", "the falling_stone \"block\" starts inside the pin \"tap\" of line 3")]
    [InlineData("  - {kind: mine, id: m, at: [1, 0.9], circuit: 2}", "the mine \"m\" starts inside the pin \"tap\" of line 3")]
    [InlineData("  - {kind: chest, id: box, at: [-3, -0.5]}\n  - {kind: wall, points: [[-4, 0], [-2, 0]]}", "the chest \"box\" starts inside the wall of line 5")]
    [InlineData("  - {kind: wolf, id: w, at: [5, 0.5]}\n  - {kind: wall, id: side, points: [[5, -1], [5, 2]]}", "the wolf \"w\" starts inside the wall \"side\" of line 5")]
    public void A_thing_that_starts_inside_a_wall_or_a_pin_is_refused_with_both_ids(string lines, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Level.Parse(Start + lines, "bad.yaml"));

        Assert.Equal($"bad.yaml:4: {problem}", error.Message);
    }

    /// <summary>
    /// Passing means only that Parse does not throw. The mine stands at the very spot refused
    /// above, where it also had an id and a circuit. In the last row the slope is at -0.5 below the
    /// hero, who is 0.168 above it; measured square to the slope that is 0.168 × 0.894 = 0.15, the
    /// same clearance as on the flat wall before it.
    /// </summary>
    [Theory]
    [InlineData("  - {kind: chest, at: [1, 1.08]}")]
    [InlineData("  - {kind: big_stone, at: [-0.4, 0.6]}")]
    [InlineData("  - {kind: hero, at: [3.3, 0.6]}")]
    [InlineData("  - {kind: mine, at: [1, 0.9]}")]
    [InlineData("  - {kind: hero, at: [-3, 0.15]}\n  - {kind: wall, points: [[-4, 0], [-2, 0]]}")]
    [InlineData("  - {kind: hero, at: [-3, -0.332]}\n  - {kind: wall, points: [[-4, 0], [-2, -1]]}")]
    public void A_thing_that_rests_on_or_against_a_wall_or_a_pin_is_not_inside_it(string lines) =>
        Level.Parse(Start + lines, "good.yaml");

    [Fact]
    public void Moves_are_read_and_written_back_alike()
    {
        var level = Level.Parse(Start + "solution: [wait 1.5, pull tap]\nmistakes: [[pull tap], []]");

        Assert.Equal(["wait 1.5", "pull tap"], level.Solution.Select(move => move.ToString()));
        // The pin is the only thing here to act on, so the moves on offer are just "pull tap". An
        // empty mistake, which is to do nothing, is kept and not dropped.
        Assert.Equal(level.MovesOnOffer, level.Mistakes[0]);
        Assert.Empty(level.Mistakes[1]);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(", seen_from: [0, 1.5]", false)]
    public void An_area_is_filled_clear_of_the_walls_and_only_in_sight_of_its_eye(string eye, bool reachesOutside)
    {
        using var host = new HeadlessHost();
        var funnel = Level.Parse($$"""
            quest: collect
            objects:
              - {kind: water, area: [-2, 0, 2, 2]{{eye}}}
              - {kind: wall, points: [[-2, 2], [0, 0], [2, 2]]}
            """);

        // The walls form a V along y = |x|, so y - |x| is positive for a drop inside the funnel
        // and negative for one beneath it.
        var heightsOverWall = funnel.Template.Build().GetAllInChildren<Unit>()
            .Select(drop => drop.Transform.Position.Y - Math.Abs(drop.Transform.Position.X)).ToArray();

        Assert.InRange(heightsOverWall.Count(height => height > 0), 100, 160);
        // The walls slope at 45 degrees, so 0.28 straight up is about 0.2 measured square to the
        // wall.
        Assert.DoesNotContain(heightsOverWall, height => Math.Abs(height) < 0.28f);
        // The eye at (0, 1.5) looks from inside the V, so the walls hide the two corners of the
        // area that lie beneath them.
        Assert.Equal(reachesOutside, heightsOverWall.Any(height => height < 0));
    }

    /// <summary>
    /// The walls are in turn a closed box, one open at the top, one with a gap in its floor from
    /// -0.5 to 0.5, and a bare line that encloses nothing.
    /// </summary>
    [Theory]
    [InlineData("[[-2, 3], [2, 3], [2, -3], [-2, -3], [-2, 3]]", true)]
    [InlineData("[[-2, 3], [-2, -3], [2, -3], [2, 3]]", true)]
    [InlineData("[[-0.5, -3], [-2, -3], [-2, 3], [2, 3], [2, -3], [0.5, -3]]", true)]
    [InlineData("[[-2, -3], [2, -3]]", false)]
    public void Torches_hang_inside_a_building_even_one_without_a_roof_or_with_a_hole(string wall, bool isBuilding)
    {
        using var host = new HeadlessHost();

        var level = Level.Parse($"{{quest: kill, objects: [{{kind: wall, points: {wall}}}]}}");
        var torches = level.Template.Build().GetAllInChildren<Torch>().ToArray();

        Assert.Equal(isBuilding, torches.Length > 0);
        // The allowed box lies half a unit in from the sides at 2 and from the floor at -3. The
        // check passes on no torches at all, so the count above it is needed.
        Assert.All(torches, torch => Assert.True(new Rect(-1.5f, -2.5f, 1.5f, 3).Contains(torch.Transform.Position)));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(", {kind: water, area: [-0.5, 2, 0.5, 2.5]}", true)]
    public void A_dip_between_two_roofs_is_sky_unless_it_holds_something(string more, bool isRoom)
    {
        using var host = new HeadlessHost();
        // Two peaks at height 5 stand on either side of a flat stretch at height 0, between x = -1
        // and x = 1.
        const string wall = "{kind: wall, points: [[-3, -1], [-3, 5], [-1, 0], [1, 0], [3, 5], [3, -1], [-3, -1]]}";

        var torches = Level.Parse($"{{quest: kill, objects: [{wall}{more}]}}").Template.Build().GetAllInChildren<Torch>();

        Assert.Equal(isRoom, torches.Any(torch => IsInDip(torch.Transform.Position)));

        // The sides of the dip climb from (1, 0) to (3, 5), or 2.5 for each unit, so at x = 2 a
        // point must be above 2.5 to lie in it.
        static bool IsInDip(Vector2 point) => point.Y > Math.Max(0, 2.5f * (Math.Abs(point.X) - 1));
    }

    [Fact]
    public void Pins_that_stick_out_of_a_roof_make_no_room_between_them()
    {
        using var host = new HeadlessHost();
        var level = Level.Parse("""
            quest: kill
            objects:
              - {kind: wall, points: [[-2, 0], [2, 0], [2, -3], [-2, -3], [-2, 0]]}
              - {kind: pin, id: left, tip: [-1.5, -3], ring: [-1.5, 4]}
              - {kind: pin, id: right, tip: [1.5, -3], ring: [1.5, 4]}
            """);

        var torches = level.Template.Build().GetAllInChildren<Torch>().ToArray();

        // Without this, a building with no torches would satisfy the check below.
        Assert.NotEmpty(torches);
        Assert.All(torches, torch => Assert.True(torch.Transform.Position.Y < 0));
    }
}
