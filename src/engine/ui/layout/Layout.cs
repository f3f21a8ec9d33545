namespace Corvel.Engine;

/// <summary>Keeps the active children of its object arranged.</summary>
public abstract class Layout : Component
{
    private readonly List<UiRect> items = [];

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Sizes the object to hold its children, as a scroll view's content must be.</summary>
    public bool FitContent { get; set; }

    /// <summary>Arranges a whole tree, children first, as their sizes decide their parent's.</summary>
    public static void ArrangeTree(SceneObject root)
    {
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf) ArrangeTree(children[i]);
        }

        if (root.Get<Layout>() is { Enabled: true } layout) layout.Arrange();
    }

    protected abstract void Arrange(UiRect area, List<UiRect> items);

    private void Arrange()
    {
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && child.Get<UiRect>() is { } rect) items.Add(rect);
        }

        Arrange(Require<UiRect>(), items);
        items.Clear();
    }
}
