using static Corvel.Game.Attacher;

namespace Corvel.Game;

/// <summary>
/// The <c>rope</c> of a level file: it hangs a load from an iron ring, or is slung between two rings for things to lie in.
/// </summary>
public static class RopeKind
{
    /// <summary>How far the middle of a ring keeps from a wall's face.</summary>
    private const float RingClearance = 0.17f;

    /// <summary>A link weighs this share of its load, so every load swings alike.</summary>
    private const float LinkShare = 0.02f;

    /// <summary>A link that things lie on must weigh about as much as they do, or they would push through it.</summary>
    private const float SlingLinkMass = 4;

    /// <summary>As a share of its span. A straight rope could carry nothing, and would quiver for ever in trying.</summary>
    private const float LeastSlingSlack = 0.03f;

    private static readonly string[] Loads =
    [
        "bomb", "mine", "big_stone", "falling_stone", "chest", "sword", "holy_water", "meat", "jaws", "screen",
        "hero", "hostage", "enemy", "wolf", "dragon",
    ];

    public static Placement Read(LevelEntry entry)
    {
        entry.Offer(MoveKind.Cut);
        var (from, slack) = (entry.Point("from"), entry.Number("slack", 0, min: 0, max: 6));
        var loadId = entry.Node["to"].IsList ? null : entry.Reference("to", Loads);
        var to = loadId is null ? entry.Point("to") : from - new Vector2(0, 2);
        if (Vector2.Distance(from, to) < 1) throw entry.Node.Error("the rope's ends are less than 1 apart");
        entry.Layout.Occupied.Add(Rect.Holding([from, to]).Grown(0.2f));
        return site => site.Place("Rigging", default, root => site.Finally(() =>
        {
            var arc = loadId is null
                ? Sling(root, new Segment(RingPlace(from, to, entry.Layout), RingPlace(to, from, entry.Layout)), slack)
                : Hang(root, site[loadId], from, slack, entry.Layout);

            // Only now is the top of the load known, so this cannot be refused while the file is read.
            if (arc.Links.Any(entry.Layout.CrossesWall)) Log.Error(entry.Node.Error("the rope passes through a wall").Message);
        }));
    }

    private static RopeArc Hang(SceneObject root, SceneObject load, Vector2 from, float slack, LevelLayout layout)
    {
        var top = load.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).Select(part => part.Bounds)
            .Aggregate((all, part) => all.Union(part)).At(new Vector2(0.5f, 1));
        var (ring, body, tiedAt) = (RingPlace(from, top, layout), load.Require<Body>(), load.Transform.ToLocal(top));
        var arc = new RopeArc(new Segment(ring, top), slack);
        var rope = Hemp.Lay(root, arc, LinkShare * body.Mass, Layers.Rope, farEnd: RopeMaker.FixEndType.Free);
        var (first, last) = (rope.GetNodes()[0], rope.GetNodes()[^1]);
        AddRing(root, first, first.LeftEnd);
        Hemp.AddKnot(last, last.RightEnd, DrawOrder.Items + 2);
        var attacher = root.AddChild("Attacher").Add(new Attacher
        {
            attach1 = { baseTarget = rope, targetType = TargetType.RopeEnd2, localOffset = last.RightEnd },
            attach2 = { baseTarget = body, targetType = TargetType.Common, localOffset = tiedAt },
        });
        var rigging = root.Add(new Rigging(rope, body) { Attacher = attacher });
        root.Add(new Tension(rope, rigging.Limit(body, tiedAt, ring, arc.Length)));
        if (load.Get<Footing>()?.Feet is not { SceneObject.Layer: Layers.Walker } figure) return arc;
        var coil = load.AddSprite("ropes/rope#coil", DrawOrder.Figures + 4, new Vector2(0, figure.Bounds.Height / 3));
        rigging.Released += coil.Destroy;
        return arc;
    }

    private static RopeArc Sling(SceneObject root, Segment span, float slack)
    {
        var arc = new RopeArc(span, Math.Max(slack, LeastSlingSlack * span.Length));
        var rope = Hemp.Lay(root, arc, SlingLinkMass, Layers.Sling, farEnd: RopeMaker.FixEndType.Pivotable);
        var (nodes, rigging) = (rope.GetNodes(), root.Add(new Rigging(rope, load: null)));
        AddRing(root, nodes[0], nodes[0].LeftEnd);
        AddRing(root, nodes[^1], nodes[^1].RightEnd);
        for (var i = 1; i < nodes.Count - 1; i++)
        {
            rigging.Limit(nodes[i].rb, nodes[i].RightEnd, span.From, (i + 1) * arc.LinkLength);
            rigging.Limit(nodes[i].rb, nodes[i].LeftEnd, span.To, (nodes.Count - i) * arc.LinkLength);
        }

        return arc;
    }

    private static void AddRing(SceneObject root, RopeNode node, Vector2 end)
    {
        root.AddSprite("ropes/rope#ring", DrawOrder.Ropes - 1, node.Transform.ToWorld(end));
        Hemp.AddKnot(node, end, DrawOrder.Ropes + 2);
    }

    /// <summary>Moves a point that is in or against a wall out of it, on the side that the rope leaves by.</summary>
    private static Vector2 RingPlace(Vector2 point, Vector2 otherEnd, LevelLayout layout)
    {
        const float clear = WallKind.Thickness / 2 + RingClearance;
        foreach (var wall in layout.Walls)
        {
            if (wall.DistanceSquaredTo(point) >= clear * clear) continue;
            var foot = wall.NearestTo(point);
            point = foot + (otherEnd - wall.NearestTo(otherEnd)).Normalized() * clear;
        }

        return point;
    }
}
