using static Corvel.Game.RopeMaker;

namespace Corvel.Game;

/// <summary>One link of a <see cref="Game.Rope"/>. It lies along its own x axis, with the rope's end 1 to the left.</summary>
public sealed class RopeNode : Component, IDrawsGizmos
{
    public required Body rb;
    public required Collider col;
    public required SpriteView rend;
    public float nodeLength = 1;
    public StretchBridge? stretchBridge;

    /// <summary>Drawn at an end that a cut has left, pointing along the x axis.</summary>
    public Sprite? FrayedEnd { get; init; }

    public Rope? Rope => SceneObject.GetInParents<Rope>();

    public Vector2 LeftEnd => new(-nodeLength / 2, 0);

    public Vector2 RightEnd => new(nodeLength / 2, 0);

    public bool IsAnchored => GetFixedType() != FixEndType.Free;

    /// <summary>Cuts the rope at whichever end of this node is nearer the point, and returns whether it parted.</summary>
    public bool CutAt(Vector2 worldPosition, bool isLastElement)
    {
        if (Rope is { } rope) return rope.SplitRopeAt(this, before: Transform.ToLocal(worldPosition).X < 0, isLastElement);
        Log.Error("No rope to manage the cut");
        return false;
    }

    /// <summary>How the node is anchored to the world.</summary>
    public FixEndType GetFixedType() => SceneObject.GetAll<Joint>()
        .Where(joint => joint is { Enabled: true, ConnectedBody: null })
        .Select(joint => joint switch { FixedJoint => FixEndType.Fixed, HingeJoint => FixEndType.Pivotable, _ => FixEndType.Free })
        .FirstOrDefault(type => type != FixEndType.Free);

    public void SetUseLineRenderer(bool b) => rend.Enabled = !b;

    public void DrawGizmos(Gizmos gizmos) => gizmos.Line(Transform.ToWorld(LeftEnd), Transform.ToWorld(RightEnd), new Color(1, 0, 1));

    /// <summary>Removes the node's joints to any of these bodies.</summary>
    internal void LetGoOf(IEnumerable<Body> bodies)
    {
        foreach (var joint in SceneObject.GetAll<Joint>().Where(joint => bodies.Contains(joint.ConnectedBody))) joint.Remove();
        rb.Wake();
    }

    /// <summary>Shows loose fibres at its right (+1) or left (-1) end.</summary>
    internal void Fray(int side) => SceneObject.AddChild("Fray", fray =>
    {
        fray.Transform.LocalRotation = side > 0 ? 0 : 180;
        fray.Add(new SpriteView(FrayedEnd, rend.SortingOrder + 1));
    });
}
