namespace Corvel.Engine;

/// <summary>
/// The rectangle of a UI object, anchored in its parent's (or the screen, if the parent has none). The transform stays the one
/// truth about where the pivot is, so anything may move it; the rectangle only shifts it along when its anchors move.
/// </summary>
public sealed class UiRect : Component
{
    private Rect anchors = new(Align.Center, Align.Center);
    private Vector2 extra;
    private Vector2 pivot = Align.Center;
    private Rect anchorArea;

    public Place Place
    {
        get => new(anchors, Position, extra);
        set
        {
            (anchors, extra) = (value.Anchors, value.Extra);
            FollowParent();
            Position = value.Offset;
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position
    {
        get => Transform.LocalPosition - AnchorPoint;
        set => Transform.LocalPosition = AnchorPoint + value;
    }

    public Vector2 Size
    {
        get => anchorArea.Size + extra;
        set
        {
            if (value == Size) return;
            extra = value - anchorArea.Size;
            MoveChildren();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point it turns, scales and grows about, in fractions. Changing it leaves the rectangle where it is.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            Transform.LocalPosition += (value - pivot) * Size;
            pivot = value;
            MoveChildren();
        }
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Bounds => new(-pivot * Size, (Vector2.One - pivot) * Size);

    public Rect ScreenBounds => Bounds.Transformed(Transform.Matrix);

    /// <summary>The middle, on the screen.</summary>
    public Vector2 Center => Transform.ToWorld(Bounds.Center);

    private Vector2 AnchorPoint => anchorArea.At(pivot);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform.Matrix, out var toLocal) && Bounds.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Puts the middle of the rectangle at a point of its parent's space.</summary>
    public void CenterOn(Vector2 point) => Transform.LocalPosition = point - Bounds.Center;

    protected override void OnWake() => FollowParent();

    protected override void OnReparented() => FollowParent();

    private void FollowParent()
    {
        var parent = SceneObject.Parent?.Get<UiRect>()?.Bounds ?? Screen.Bounds;
        var before = AnchorPoint;
        anchorArea = new Rect(parent.At(anchors.Min), parent.At(anchors.Max));
        Transform.LocalPosition += AnchorPoint - before;
        MoveChildren();
    }

    private void MoveChildren()
    {
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++) children[i].Get<UiRect>()?.FollowParent();
    }
}
