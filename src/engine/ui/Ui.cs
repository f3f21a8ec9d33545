namespace Corvel.Engine;

/// <summary>Questions about the UI as a whole. Points are on the <see cref="Screen"/>.</summary>
public static class Ui
{
    /// <summary>The object that a press there would land on, if any.</summary>
    public static SceneObject? TopAt(Vector2 point)
    {
        var canvases = World.Service<CanvasStack>();
        canvases.Arrange();
        return canvases.TopAt(point);
    }

    /// <summary>Whether the UI keeps a press there from the world behind it.</summary>
    public static bool Covers(Vector2 point) => TopAt(point) is not null;

    /// <summary>Whether a click at the object's middle gets to it: it is shown, on the screen and under nothing else.</summary>
    public static bool Reaches(SceneObject target)
    {
        World.Service<CanvasStack>().Arrange();
        return target.Get<UiRect>()?.Center is { } point && Screen.Bounds.Contains(point) && TopAt(point)?.IsWithin(target) == true;
    }

    /// <summary>The labels that are neither switched off, faded out nor scrolled away. They may lie under something else.</summary>
    public static IEnumerable<Label> VisibleLabels()
    {
        World.Service<CanvasStack>().Arrange();
        return Scenes.FindAll<Label>().Where(label =>
            label.IsRunning
            && label.Alpha * UiGroup.AlphaOf(label.SceneObject) > 0
            && label.Bounds.Overlaps(label.SceneObject.GetInParents<UiClip>()?.Require<UiRect>().ScreenBounds ?? Screen.Bounds));
    }
}
