/*
 * Exercises shared helpers directly, from scene singletons and bounds to list, colour and
 * collision utilities. xUnit builds a new instance for each case, so every case gets its own
 * HeadlessHost, and Dispose ends it. Tests that depend on loading or time advance the host by
 * ticks before they look.
 */
namespace Corvel.Game.Tests;

/// <summary>The general helpers, outside any game.</summary>
public sealed class ToolboxTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_lasting_manager_outlives_its_scene_and_ousts_its_copies(bool lasting)
    {
        Scenes.Register("Room", scene => scene.Add("Manager", root => root.Add(new Manager { dontDestroy = lasting })));
        Assert.Null(Manager.Instance);
        Scenes.Load("Room");
        host.Tick();
        var first = Manager.Instance;

        Scenes.Load("Room");
        host.Tick(2);

        Assert.Equal(lasting, first == Manager.Instance);
        Assert.Same(Manager.Instance, Assert.Single(Scenes.FindAll<Manager>()));
        // The lasting manager's object and the newly loaded one both remain, although only one
        // Manager component is found, so the copy loses its component and not its object.
        Assert.Equal(lasting ? 2 : 1, Scenes.Objects.Count(member => member.Name == "Manager"));
    }

    [Fact]
    public void Bounds_leave_out_what_is_switched_off_and_an_empty_first_box()
    {
        var root = new SceneObject("Root").Spawn();
        // This box has no size. If it counted, the bounds would stretch down to (0, 0) instead of
        // starting at (4, 4).
        root.Add(new Patch(Vector2.Zero));
        root.AddChild("Shown", child => child.Transform.LocalPosition = new Vector2(5, 5)).Add(new Patch(new Vector2(2)));
        root.AddChild("Hidden", child => child.Transform.LocalPosition = new Vector2(9, 5)).Add(new Patch(new Vector2(2))).Enabled = false;

        Assert.Equal(new Rect(4, 4, 6, 6), root.GetRendererBounds(includeInactive: false));
        // The hidden box is centred on x = 9 with width 2, so it covers 8 to 10 and moves only the
        // right edge, from 6 to 10.
        Assert.Equal(new Rect(4, 4, 10, 6), root.GetRendererBounds(includeInactive: true));
    }

    [Fact]
    public void Items_are_laid_out_in_rows_about_their_parent()
    {
        var root = new SceneObject("Root").Spawn();
        var items = Enumerable.Range(0, 4).Select(_ => root.AddChild("Item").Add(new Patch(Vector2.One))).ToList();
        ObjectUtils.DistributeObjects(items, root.Transform, spacing: Vector2.One, minRowX: 4);
        // Size 1 plus spacing 1 puts centres 2 apart, so two columns about the parent fall at -1
        // and 1. Rows fill from the lower Y upwards.
        Assert.Equal([new(-1, -1), new(1, -1), new(-1, 1), new Vector2(1, 1)], items.Select(item => item.Transform.Position));
    }

    [Fact]
    public void Lists_wrap_split_and_share_out()
    {
        // Negative input wraps upwards, as -12 + 15 = 3, and a length of zero gives 0 instead of
        // failing.
        Assert.Equal(
            [4, 2, 3, 0], [ObjectUtils.Repeat(-1, 5), ObjectUtils.Repeat(7, 5), ObjectUtils.Repeat(-12, 5), ObjectUtils.Repeat(3, 0)]);
        Assert.Equal([4, 4, 2], UtilEx.Split(new int[10], 4).Select(chunk => chunk.Count()));
        var (count, size) = (0, 0f);
        // Six items would be 100 / 6 = 16.7 each, under the minimum of 20, so the count drops to 5
        // and the result is false. Four items of 25 fit as asked.
        Assert.Equal((false, 5, 20f), (UtilEx.CalculateIdealCount(100, 20, 30, 6, ref count, ref size), count, size));
        Assert.Equal((true, 4, 25f), (UtilEx.CalculateIdealCount(100, 20, 30, 4, ref count, ref size), count, size));
    }

    [Theory]
    [InlineData(0.9f, 0.2f, 0.1f)]
    [InlineData(0.1f, -0.3f, 0.8f)]
    [InlineData(0.3f, 0.25f, 0.55f)]
    public void A_shifted_hue_wraps_and_the_rest_stays(float hue, float shift, float expected)
    {
        var shifted = ColorUtils.FromHSVVector(new Vector3(hue, 1, 0.6f)).WithAlpha(0.5f).ShiftHSV(shift, 0, 0);
        Assert.Equal(0, Vector3.Distance(new Vector3(expected, 1, 0.6f), shifted.GetHSVVector()), tolerance: 1e-5);
        // An alpha of 0.5 is 127.5 of 255, written as hexadecimal 80, so the shift has kept it.
        Assert.EndsWith("80", shifted.RichTextTag());
    }

    [Fact]
    public void A_zoomer_hidden_in_mid_growth_returns_to_its_full_size()
    {
        var badge = new SceneObject("Badge").Spawn();
        badge.Add<Zoomer>();
        host.Tick(5);
        Assert.InRange(badge.Transform.LocalScale.X, 0.1f, 0.9f);
        badge.SetActive(false);
        host.Tick();
        // The scale is read while the badge is still off, so hiding it must restore the size
        // without waiting for it to be shown again.
        Assert.Equal(Vector2.One, badge.Transform.LocalScale);
    }

    [Fact]
    public void The_depth_plane_matrix_holds_only_its_own_pairs()
    {
        Collison2DSwitchLayer.MakeLayerForCorvelMossel();
        // Starting b at a counts each unordered pair of the 32 layers once, including a layer
        // paired with itself.
        var pairs = from a in Enumerable.Range(0, 32) from b in Enumerable.Range(a, 32 - a) where Physics.Matrix.Meets(a, b) select (a, b);
        Assert.Equal(24, pairs.Count());
        Assert.Equal((true, false), (Physics.Matrix.Meets(14, 8), Physics.Matrix.Meets(9, 9)));
    }

    private sealed class Manager : Singleton<Manager>;

    /// <summary>A plain rectangle, to have bounds.</summary>
    private sealed class Patch(Vector2 size) : Visual
    {
        public override Rect LocalBounds => Rect.Around(Vector2.Zero, size);

        public override void Draw(DrawList list) => list.AddQuad(null, LocalBounds, Rect.Unit, Transform.Matrix, Color);
    }
}
