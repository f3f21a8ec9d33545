namespace Corvel.Game;

/// <summary>
/// Lays the nodes of a <see cref="Game.Rope"/> along a few control points in its object's space, while a level is assembled.
/// </summary>
public sealed class RopeMaker : Component, IDrawsGizmos
{
    public readonly List<Vector2> midPoints = [];

    /// <summary>Templates of a <see cref="RopeNode"/>, used in turn.</summary>
    public readonly List<Template> ropeNodePrefabs = [];
    public Vector2 end1 = new(-1, 0), end2 = new(1, 0);
    public FixEndType fixEnd1 = FixEndType.Pivotable, fixEnd2 = FixEndType.Pivotable;

    /// <summary>How strongly corners are rounded, from 0 to 1.</summary>
    public float smoothness;
    public float scale = 1;

    /// <summary>The gap between nodes, as a share of a node's length. Below 0 they overlap.</summary>
    public float spacing;
    public (float Min, float Max) jointAngleLimits = (-10, 10);

    /// <summary>How an end of a rope is anchored to the world.</summary>
    public enum FixEndType
    {
        Free,
        Fixed,
        Pivotable,
    }

    public IEnumerable<Vector2> AllLocalPoints => [end1, .. midPoints, end2];

    public IEnumerable<Vector2> AllWorldPoints => AllLocalPoints.Select(Transform.ToWorld);

    public Rope? Rope => Get<Rope>();

    private float Step => Math.Max(0.1f, 1 + spacing);

    private float NodeScale => Math.Max(0.001f, scale);

    public List<Vector2> CalculateSmoothedLocalPoints()
    {
        var strength = MathX.Clamp01(smoothness);
        var sharpest = float.Lerp(120, 10, MathF.Sqrt(strength));
        var points = AllLocalPoints.ToList();
        for (var pass = 0; pass < MathF.Round(4 * strength); pass++) points = CutCorners(points, sharpest);
        return points;
    }

    /// <summary>Replaces the rope's nodes with new ones, jointed to each other and anchored at the ends.</summary>
    public void CreateRope()
    {
        Transform.ClearChildrenOfType<RopeNode>(immediate: true);
        if (ropeNodePrefabs.Count == 0) return;
        var nodes = LayNodes(CalculateSmoothedLocalPoints());
        foreach (var (previous, node) in nodes.Zip(nodes.Skip(1)))
        {
            node.SceneObject.Add(new HingeJoint
            {
                ConnectedBody = previous.rb,
                Anchor = Step * node.LeftEnd,
                ConnectedAnchor = Step * previous.RightEnd,
                Limits = jointAngleLimits,
            });
        }

        if (nodes is [var first, ..]) FixToWorld(first, first.LeftEnd, fixEnd1);
        if (nodes is [_, .., var last]) FixToWorld(last, last.RightEnd, fixEnd2);
        if (Rope is not { } rope) return;
        rope.nodeLineLengthFactor = Step * NodeScale;
        rope.OnNodesCreated();
        rope.SetLineWidth(NodeScale);
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        var points = AllWorldPoints.ToArray();
        foreach (var (from, to) in points.Zip(points.Skip(1))) gizmos.Line(from, to, ColorUtils.lightGreen);
        foreach (var point in points[1..^1]) gizmos.Circle(point, 0.1f, ColorUtils.lightGreen);
        gizmos.Circle(points[0], 0.15f, ColorOf(fixEnd1));
        gizmos.Circle(points[^1], 0.15f, ColorOf(fixEnd2));
    }

    private static Color ColorOf(FixEndType end) =>
        end switch { FixEndType.Fixed => Color.Black, FixEndType.Pivotable => ColorUtils.pink, _ => ColorUtils.lightGreen };

    /// <summary>At each sharp corner, adds the middles of both legs and pulls the corner to the centre of the three.</summary>
    private static List<Vector2> CutCorners(List<Vector2> points, float sharpest)
    {
        List<Vector2> cut = [points[0]];
        for (var i = 1; i < points.Count; i++)
        {
            var middle = (points[i - 1] + points[i]) / 2;
            if (IsSharp(i - 1) || IsSharp(i)) cut.Add(middle);
            cut.Add(IsSharp(i) ? (middle + points[i] + (points[i] + points[i + 1]) / 2) / 3 : points[i]);
        }

        return cut;

        bool IsSharp(int i) => i > 0 && i < points.Count - 1 && points[i] != points[i - 1] && points[i] != points[i + 1]
            && Math.Abs(MathX.DeltaAngle((points[i] - points[i - 1]).Angle(), (points[i + 1] - points[i]).Angle())) > sharpest;
    }

    private static void FixToWorld(RopeNode node, Vector2 end, FixEndType type)
    {
        if (type == FixEndType.Fixed) node.SceneObject.Add(new FixedJoint { Anchor = end });
        if (type == FixEndType.Pivotable) node.SceneObject.Add(new HingeJoint { Anchor = end });
    }

    private List<RopeNode> LayNodes(List<Vector2> path)
    {
        List<RopeNode> nodes = [];
        var next = NextNode();
        var along = 0f;
        foreach (var leg in path.Zip(path.Skip(1), (from, to) => new Segment(from, to)))
        {
            while (along <= leg.Length)
            {
                next.Transform.LocalPosition = leg.From + leg.Direction * along;
                (next.Transform.LocalRotation, next.Transform.LocalScale) = (leg.Direction.Angle(), new Vector2(NodeScale));
                nodes.Add(next);
                next = NextNode();
                along += Step * NodeScale * (nodes[^1].nodeLength + next.nodeLength) / 2;
            }

            along -= leg.Length;
        }

        // Only a node that has been made can tell its length, so there is always one too many.
        next.SceneObject.DestroyNow();
        return nodes;

        RopeNode NextNode() => ObjectUtils.InstantiatePrefab<RopeNode>(ropeNodePrefabs.GetRepeat(nodes.Count), Transform);
    }
}
