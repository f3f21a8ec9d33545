namespace Corvel.Engine;

/// <summary>Where a <see cref="UiRect"/> sits in its parent. In the short forms, x and y lead from the anchor to its middle.</summary>
/// <param name="Anchors">A part of the parent, in fractions. Where it has a size, the rectangle stretches with the parent.</param>
/// <param name="Offset">From the anchors to the pivot.</param>
/// <param name="Extra">The size, beyond that of the anchors.</param>
public readonly record struct Place(Rect Anchors, Vector2 Offset, Vector2 Extra)
{
    /// <summary>In the middle, or wherever a layout puts it.</summary>
    public static Place Sized(float width, float height) => At(0, 0, width, height);

    public static Place At(float x, float y, float width, float height) => Pinned(Align.Center, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Pinned(Align.Top, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Pinned(Align.Bottom, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Pinned(Align.Left, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Pinned(Align.Right, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => Pinned(Align.TopLeft, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Pinned(Align.TopRight, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Pinned(Align.BottomLeft, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Pinned(Align.BottomRight, x, y, width, height);

    public static Place Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Rect.Unit, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    private static Place Pinned(Vector2 anchor, float x, float y, float width, float height) =>
        new(new Rect(anchor, anchor), new Vector2(x, y), new Vector2(width, height));
}
