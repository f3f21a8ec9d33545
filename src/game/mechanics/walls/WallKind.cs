/*
 * Turns a line of points into solid stretches in two stages: reading records them in the layout,
 * and the returned placement later builds one collider for each stretch.
 */
namespace Corvel.Game;

/// <summary>The <c>wall</c> of a level file: solid along a line of points. The <see cref="Building"/> draws all walls together.</summary>
public static class WallKind
{
    public const float Thickness = 0.3f;

    private static readonly PhysicsMaterial Masonry = new(Friction: 0.6f);

    public static Placement Read(LevelEntry entry)
    {
        var points = entry.Points("points", atLeast: 2);
        var stretches = points.Zip(points.Skip(1), (from, to) => new Segment(from, to)).ToArray();
        entry.Layout.Walls.AddRange(stretches);
        entry.Layout.Barriers.AddRange(stretches.Select(line => (entry, Footprint.Line(line, Thickness))));
        return site => site.Place("Wall", default, wall =>
        {
            foreach (var line in stretches) wall.AddChild("Stretch", stretch => Assemble(stretch, line));
        });
    }

    private static void Assemble(SceneObject stretch, Segment line)
    {
        stretch.Layer = Layers.Wall;
        // The exact comparison tags only perfectly level stretches as floor; the slightest slope
        // leaves the tag unset.
        if (line.From.Y == line.To.Y) stretch.Tag = Tags.Floor;
        stretch.Transform.LocalPosition = line.Middle;
        stretch.Transform.LocalRotation = line.Direction.Angle();
        // The extra thickness centres the capsule's round ends on the two points, so stretches
        // that share a point overlap there without a notch.
        stretch.Add(new CapsuleCollider { Size = new Vector2(line.Length + Thickness, Thickness), Material = Masonry });
    }
}
