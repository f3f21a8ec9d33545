/*
 * Reads a level entry into a placement that lays a rail with a cog at each end and sets a
 * kinematic platform at the rail's start. Read takes and bounds the numbers at once, while the
 * closure it returns builds the objects when given a site. From then on MovementPlatform drives
 * the body between the same two points.
 */
namespace Corvel.Game;

/// <summary>The <c>platform</c> of a level file. Its two points are those of the middle of its top.</summary>
public static class PlatformKind
{
    private const float Thickness = 0.24f;
    private const float ArtWidth = 1.2f;

    private static readonly PhysicsMaterial Grippy = new(Friction: 8);

    public static Placement Read(LevelEntry entry)
    {
        var (from, to) = (entry.At(), entry.Point("to"));
        var width = entry.Number("width", ArtWidth, min: 0.8f, max: 2.4f);
        var (speed, wait) = (entry.Number("speed", 1, min: 0, max: 4), entry.Number("wait", 2.5f, min: 0, max: 20));
        return site =>
        {
            // The points mark the top surface, so the collider's centre and the rail both sit half
            // a thickness, 0.12, lower.
            var drop = new Vector2(0, -Thickness / 2);
            site.Place("Track", drop, track => LayTrack(track, from, to));
            return site.Place("Platform", from, platform =>
            {
                platform.Layer = Layers.Wall;
                platform.Add(new BoxCollider { Size = new Vector2(width, Thickness), Offset = drop, Material = Grippy });
                // Stretches the art to the collider's width: 2.4 gives a scale of 2.
                platform.AddSprite("items/props#platform", DrawOrder.Walls - 1).Transform.LocalScale = new Vector2(width / ArtWidth, 1);
                var body = platform.Add(new Body { Kind = BodyKind.Kinematic });
                platform.Add(new MovementPlatform(body) { vPosStart = from, vPosEnd = to, moveSpeed = speed, waitTime = wait });
            });
        };
    }

    private static void LayTrack(SceneObject track, Vector2 from, Vector2 to)
    {
        var rail = track.Add(new LineView(DrawOrder.Decor + 4) { Width = 0.07f, OutlineWidth = 0.02f, Color = Color.Hex("#9a94bd") });
        rail.Points.AddRange([from, to]);
        foreach (var end in rail.Points) track.AddSprite("items/props#cog", DrawOrder.Decor + 5, end);
    }
}
