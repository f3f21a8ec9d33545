/*
 * Checks how a Figure plays, queues, mixes and draws the animations of a small rig written as
 * YAML. xunit builds a new instance for each test case, so each starts with a fresh figure at rest
 * and an empty log. The constructor's listeners write starts, ends and fired events into that log
 * in the order they are raised; tests move time with Tick or Advance, then compare the log or what
 * Draw records. The last tests leave the shared figure aside, to measure allocation and to read
 * faulty rigs.
 */
namespace Corvel.Engine.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// Rig points are absolute, 75 to a world unit with y pointing down, so the hand at [150, -75]
    /// rests at (2, 1) in the world. The order of the slots matters too: AssertHandAt takes the
    /// last command drawn for the hand.
    /// </summary>
    private const string Puppet = """
        sheet: figures/limbs
        bones:
          body: [root, 0, -75]
          arm: [body, 75, -75]
        slots:
          leg: body
          hand: {bone: arm, at: [150, -75], bright: true}
        colors: {legs: "#111111", boots: legs, hands: "#222222"}
        skins:
          Red: {colors: {legs: "#ff0000"}}
          Handless: {art: {hand: none}}
        animations:
          Rise: {length: 1, body.y: [0, -75 linear], events: {0: off, .5: half, 1: top}}
          Quick: {like: Rise, length: .5}
          Right: {length: 1, body.x: 75}
          Swing: {length: 1, arm.turn: 90, body.tint: "#000000", body.alpha: .5, leg.show: {.5: none}}
          Spun: {length: 1, arm.turn: 360}
        """;

    private readonly Figure figure = new() { Rig = Read(Puppet) };
    private readonly List<string> heard = [];

    public FigureTests()
    {
        figure.Started += name => heard.Add($"start {name}");
        figure.Completed += name => heard.Add($"end {name}");
        figure.Fired += heard.Add;
    }

    [Fact]
    public void A_one_shot_reports_once_and_holds_its_last_pose()
    {
        figure.Play("Rise");
        // Stops at about 0.98 s, just short of the event at 1.
        Tick(59);
        Assert.Equal(["start Rise", "off", "half"], heard);
        Tick(1);
        Assert.Equal(["start Rise", "off", "half", "top", "end Rise"], heard);
        Tick(120);
        Assert.Equal((5, "Rise"), (heard.Count, figure.Animation));
        AssertHandAt(2, 2);
    }

    [Fact]
    public void A_loop_loses_no_event_to_a_long_step_and_stands_still_at_speed_0()
    {
        figure.Play("Quick", loop: true);
        // The start is reported by Play itself, while the event at 0 waits until time moves.
        figure.Speed = 0;
        Tick(60);
        Assert.Equal(["start Quick"], heard);
        figure.Speed = 2;
        // At speed 2 this is 1.1 s of animation, or 2.2 passes of Quick's 0.5 s. The events taken
        // from Rise shrink with the length, so in the third pass, 0.1 s old, off has come but
        // half, at 0.25 s, has not.
        figure.Advance(0.55f);
        Assert.Equal(["start Quick", "off", "half", "top", "end Quick", "off", "half", "top", "end Quick", "off"], heard);
    }

    [Fact]
    public void A_listener_that_changes_the_animation_hears_no_more_of_the_old_one()
    {
        // The constructor's listener was added first, so off is logged before this one calls Play.
        // The rest of the 5 s is not spent on Right, or its end would be heard too.
        figure.Fired += _ => figure.Play("Right");
        figure.Play("Rise");
        figure.Advance(5);
        Assert.Equal(["start Rise", "off", "start Right"], heard);
    }

    [Fact]
    public void Queued_animations_follow_in_turn_until_Play_drops_them()
    {
        figure.Queue("Right");
        figure.Queue("Swing", loop: true);
        figure.Queue("Spun");
        Tick(60);
        figure.Play("Right");
        // Long enough for Right to end and for another to start after it, had Play left any in the
        // queue.
        Tick(200);
        Assert.Equal(["start Right", "end Right", "start Swing", "start Right", "end Right"], heard);
    }

    [Fact]
    public void Ensure_neither_restarts_nor_minds_an_unknown_name_but_Play_does()
    {
        figure.Ensure("Right");
        figure.Ensure("Right");
        figure.Ensure("Dance");
        // A different loop setting counts as a change, so this call does start Right anew.
        figure.Ensure("Right", loop: true);
        Assert.Equal(["start Right", "start Right"], heard);
        Assert.Throws<ArgumentException>(() => figure.Play("Dance"));
        Assert.Equal((0, 0.5f), (figure.Rig!.Duration("Dance"), figure.Rig.Duration("Quick")));
    }

    [Fact]
    public void Bones_turn_clockwise_about_their_pivot_and_hand_down_their_colour()
    {
        figure.Play("Swing", mix: 0);
        figure.ScaleX = -1;
        // Swing turns the hand from (2, 1) about the arm's pivot at (1, 1) down to (1, 0), and the
        // mirroring takes it to (-1, 0).
        AssertHandAt(-1, 0);
        // Both pictures take the body's alpha, but the bright hand stays white under the black
        // tint.
        Assert.Equal([new Color(0, 0, 0, 0.5f), new Color(1, 1, 1, 0.5f)], Draw().Select(command => command.Color));
        Tick(31);
        Assert.Single(Draw());
    }

    [Fact]
    public void Changes_fade_without_a_jump_and_leave_other_tracks_alone()
    {
        figure.Play("Rise", mix: 0);
        figure.Play("Right", track: 1, mix: 0);
        figure.Stop(track: 1, mix: 0.5f);
        AssertHandAt(3, 1);
        Tick(15);
        // A quarter of a second is half the fade, so Right's shift of 1 is down to 0.5, while Rise
        // on track 0 has climbed by 0.25.
        AssertHandAt(2.5f, 1.25f);
        figure.Play("Spun", track: 1, mix: 0.5f);
        AssertHandAt(2.5f, 1.25f);
        Tick(15);
        // The new fade set out from the blended shift of 0.5 and has halved it again. Spun's full
        // turn blends as no turn at all; a swing halfway to 360 degrees would put the hand on the
        // other side of the arm.
        AssertHandAt(2.25f, 1.5f);
    }

    [Fact]
    public void Skins_combine_and_an_unknown_one_changes_nothing()
    {
        figure.SetSkin("Red+Handless");
        Assert.Throws<ArgumentException>(() => figure.SetSkin("Red+Blue"));
        // The boots are defined as legs, so Red's one colour reaches both. That a single picture
        // is drawn, and in red, shows that the failed call left both skins on.
        Assert.Equal("figures/limbs#leg?legs=#ff0000&boots=#ff0000", Assert.Single(Draw()).Sprite!.Name);
        // Setting the rig clears the skin, even when it is the same rig.
        figure.Rig = figure.Rig;
        Assert.Equal((null, 2), (figure.Skin, Draw().Length));
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        var (list, walker) = (new DrawList(), new Figure { Rig = Read(Puppet) });
        // The fade of 10 s outlasts both runs, which take about 3.3 s together, so mixing is
        // measured as well as looping.
        walker.Play("Quick", loop: true, mix: 10);
        long Run()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                list.Clear();
                walker.Advance(Clock.TickSeconds);
                walker.Draw(list, Matrix3x2.Identity, Color.White);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Takes the one-off costs, such as JIT compilation and the growth of the list, out of the
        // run that counts.
        Run();
        Assert.Equal(0, Run());
    }

    [Theory]
    [InlineData("bones: {arm: [body, 0, 0]}", "there is no bone \"body\"")]
    [InlineData("slots: {wing: root}", "there is no picture \"wing\"")]
    [InlineData("slots: {arm: {bone: root, angle: 3}}", "unknown field \"angle\"")]
    [InlineData("skins: {A: {with: [B]}}", "there is no skin \"B\"")]
    [InlineData("skins: {A: {art: {hta: arm}}}", "the rig shows no picture \"hta\"")]
    [InlineData("colors: {main: reddish}", "is not a colour")]
    [InlineData("extends: nobody", "there is no file rigs/nobody.yaml")]
    [InlineData("animations: {A: {length: 0}}", "above 0")]
    [InlineData("animations: {A: {length: 1, root.spin: 1}}", "there is no channel \"spin\"")]
    [InlineData("animations: {A: {length: 1, root.x: {2: 1}}}", "outside the animation")]
    [InlineData("animations: {A: {length: 1, root.x: {.5: 1, .2: 0}}}", "out of order")]
    [InlineData("animations: {A: {length: 1, root.x: [0, 1 wobbly]}}", "found \"wobbly\"")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string problem)
    {
        // The faulty line comes second, which is where the message must point.
        var error = Assert.Throws<ContentException>(() => Read($"sheet: figures/limbs\n{line}"));
        Assert.StartsWith("puppet.yaml:2: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static Rig Read(string yaml) => Rig.Read("puppet", ContentNode.Parse(yaml, "puppet.yaml"));

    private void Tick(int count)
    {
        for (var i = 0; i < count; i++) figure.Advance(Clock.TickSeconds);
    }

    private DrawCommand[] Draw()
    {
        var list = new DrawList();
        figure.Draw(list, Matrix3x2.Identity, Color.White);
        return list.Commands.ToArray();
    }

    private void AssertHandAt(float x, float y)
    {
        var hand = Draw()[^1].Matrix.Translation;
        Assert.True(Vector2.Distance(hand, new(x, y)) < 0.001f, $"The hand is at {hand}.");
    }
}
