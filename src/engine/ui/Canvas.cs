namespace Corvel.Engine;

/// <summary>A sheet of UI over the world. It draws the visuals below it in tree order, except those of inner canvases.</summary>
public sealed class Canvas : Component, IDrawsChildren
{
    /// <summary>
    /// What lies this near a clip is still listed:
    /// its children may reach in, and the window can paint it before it scrolls in.
    /// </summary>
    private const float CullMargin = 400;

    /// <summary>Higher orders are on top, wherever they are in the tree; among equals, the one enabled later.</summary>
    public int SortingOrder { get; set; }

    internal bool IsOutermost => SceneObject.Parent?.GetInParents<Canvas>() is null;

    internal void Draw(DrawList list)
    {
        list.Tint = Color.White.WithAlpha(UiGroup.AlphaOf(SceneObject.Parent));
        Draw(SceneObject, list);
    }

    internal SceneObject? TopAt(Vector2 point) => UiGroup.LetsBlock(SceneObject.Parent) ? TopAt(SceneObject, point) : null;

    protected override void OnEnable() => World.Service<CanvasStack>().Add(this);

    protected override void OnDisable() => World.Service<CanvasStack>().Remove(this);

    private static bool IsOnSameCanvas(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    private static void Draw(SceneObject node, DrawList list)
    {
        var rect = node.Get<UiRect>();
        if (list.Clip is { } window && rect is { Width: > 0, Height: > 0 } && !rect.ScreenBounds.Grown(CullMargin).Overlaps(window)) return;
        var inherited = list.Tint;
        var alpha = inherited.A * (node.Get<UiGroup>()?.Alpha ?? 1);
        if (alpha <= 0) return;
        list.Tint = inherited.WithAlpha(alpha);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual) Log.Guard((visual, list), static job => job.visual.Draw(job.list));
        }

        var clip = rect is not null && node.Get<UiClip>() is { IsRunning: true } running ? running : null;
        if (clip is not null) list.PushClip(rect!.Bounds, node.Transform.Matrix, clip.BreaksOut);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsOnSameCanvas(node.Children[i])) Draw(node.Children[i], list);
        }

        if (clip is not null) list.PopClip();
        list.Tint = inherited;
    }

    private static SceneObject? TopAt(SceneObject node, Vector2 point)
    {
        if (node.Get<UiGroup>() is { BlocksPointer: false }) return null;
        if (node.Get<UiClip>() is { IsRunning: true } && !node.Rect().Contains(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOnSameCanvas(node.Children[i]) && TopAt(node.Children[i], point) is { } hit) return hit;
        }

        return node.Get<Graphic>() is { IsRunning: true, BlocksPointer: true } graphic && graphic.Rect.Contains(point) ? node : null;
    }
}
