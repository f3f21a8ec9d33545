/*
 * Asks the physics queries what they find among three fixed shapes laid out along the x axis. The
 * constructor places them before each test: near covers x -1 to 1, the trigger zone 2.5 to 3.5 on
 * layer 1, and far 5 to 7. No test ticks the host, so queries have to see placements and changes
 * directly.
 */
namespace Corvel.Engine.Tests;

public sealed class CastTests : PhysicsFixture
{
    public CastTests()
    {
        Put("far", new(6, 0), new CircleCollider { Radius = 1 });
        Put("zone", new(3, 0), new CapsuleCollider { Size = new(1, 3), IsTrigger = true }).Layer = 1;
        Put("near", default, new BoxCollider { Size = new(2, 2) });
    }

    [Theory]
    [InlineData(-5, 0, 10, 0, "near", -1, 0)]
    [InlineData(10, 0, -5, 0, "far", 7, 0)]
    [InlineData(2, 0, 10, 0, "zone", 2.5f, 0)]
    [InlineData(3, 5, 3, 0, "zone", 3, 1.5f)]
    [InlineData(0.5f, 0, 10, 0, "near", 0.5f, 0)]
    [InlineData(3, 1.4f, 3, 1.4f, "zone", 3, 1.4f)]
    [InlineData(3.45f, 1.45f, 3.45f, 1.45f, null, 0, 0)]
    [InlineData(1.5f, 0, 2.4f, 0, null, 0, 0)]
    public void A_line_hits_the_nearest_collider_or_the_one_it_starts_in(
        float x1, float y1, float x2, float y2, string? name, float x, float y)
    {
        // A line that starts inside a shape reports its own start as the hit point. The point
        // (3.45, 1.45) lies within the capsule's bounding box but about 0.64 from the centre of
        // its round cap, whose radius is 0.5, so it misses.
        var hit = Physics.LineCast(new(x1, y1), new(x2, y2), LayerMask.All);

        Assert.Equal(name, hit.Collider?.Name);
        AssertNear(new(x, y), hit.Point, 0.001f);
    }

    [Fact]
    public void A_cast_sees_only_its_layers_and_what_is_there_now()
    {
        // The ray passes through the zone on its way to far, but the mask admits layer 0 only.
        Assert.Equal("far", Physics.RayCast(new(2, 0), Vector2.UnitX, 10, LayerMask.Of(0)).Collider?.Name);
        Scenes.Find("near")!.Transform.Position = new Vector2(4, 0);
        Assert.Equal("near", Physics.RayCast(new(2, 0), Vector2.UnitX, 10, LayerMask.Of(0)).Collider?.Name);
        Scenes.Find("near")!.SetActive(false);
        Assert.Null(Physics.OverlapCircle(new(4, 0), 0.1f, LayerMask.All));
    }

    [Fact]
    public void A_circle_cast_fills_its_buffer_with_the_nearest_hits()
    {
        var hits = new Hit[2];

        // The circle reaches down to y = 0.8 and would touch all three shapes, whose tops are at
        // 1, 1.5 and 1. The buffer has room for two, so far is the one left out.
        var count = Physics.CircleCast(new(-5, 1.3f), 0.5f, Vector2.UnitX, 20, LayerMask.All, hits);

        Assert.Equal(["near", "zone"], hits.Take(count).Select(hit => hit.Collider!.Name));
        AssertNear(new(-1, 1), hits[0].Point, 0.001f);
    }

    [Fact]
    public void Overlaps_find_what_touches_a_circle_or_a_zone()
    {
        var found = new List<Collider>();
        Physics.OverlapCircle(new(1.8f, 0), 0.9f, LayerMask.All, found);
        // The circle covers x 0.9 to 2.7 and so just reaches both neighbours; the zone's edge is
        // 0.7 from its centre, near's 0.8.
        Assert.Equal(["zone", "near"], found.Select(collider => collider.Name));

        var search = new BoxCollider { Size = new(4, 0.2f), IsTrigger = true };
        Put("search", new(4, 0), search);
        // The search box covers x 2 to 6 and so touches the zone too, but a trigger is no solid.
        // The list is reused, so the call has to drop what the earlier one left in it.
        Physics.OverlapSolids(search, found);
        Assert.Equal(["far"], found.Select(collider => collider.Name));
    }
}
