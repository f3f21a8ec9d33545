namespace Corvel.Engine;

/// <summary>The words that UI templates are written in.</summary>
public static class UiBuilding
{
    public static UiRect Rect(this SceneObject node) => node.Require<UiRect>();

    /// <summary>Makes the object a canvas that fills its parent, or the screen.</summary>
    public static Canvas AddCanvas(this SceneObject node, int sortingOrder = 0)
    {
        node.GetOrAdd<UiRect>().Place = Place.Fill();
        return node.Add(new Canvas { SortingOrder = sortingOrder });
    }

    public static SceneObject AddUi(this SceneObject parent, string name, Place place) =>
        parent.AddChild(name, child => child.Add<UiRect>().Place = place);

    /// <summary>Adds a child in which sprites, rigs and particles have the size they have in the world.</summary>
    public static SceneObject AddWorldSpace(this SceneObject parent, string name, float x = 0, float y = 0)
    {
        var child = parent.AddUi(name, Place.At(x, y, 0, 0));
        child.Transform.LocalScale = new Vector2(Screen.UnitsPerWorldUnit);
        return child;
    }

    /// <summary>Adds a figure with its feet at x, y from the parent's middle. At scale 1 it has its size in the world.</summary>
    public static RigView AddRig(this SceneObject parent, string name, Rig? rig, float x = 0, float y = 0, float scale = 1)
    {
        var child = parent.AddWorldSpace(name, x, y);
        child.Transform.LocalScale *= scale;
        return child.Add(new RigView(rig));
    }

    public static Image AddImage(this SceneObject parent, string name, Place place, Sprite? sprite = null) =>
        parent.AddUi(name, place).Add(new Image { Sprite = sprite });

    public static Label AddLabel(this SceneObject parent, string name, Place place, string text = "", float size = 48) =>
        parent.AddUi(name, place).Add(new RichLabel { Text = text, Size = size });

    public static ScrollView AddScrollView(this SceneObject parent, string name, Place place, bool horizontal = false)
    {
        var window = parent.AddUi(name, place);
        window.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        window.Add<UiClip>();
        var edge = horizontal ? new Rect(Align.BottomLeft, Align.TopLeft) : new Rect(Align.TopLeft, Align.TopRight);
        var content = window.AddUi("Content", new Place(edge, default, default)).Rect();
        content.Pivot = Align.TopLeft;
        return window.Add(new ScrollView(content) { Horizontal = horizontal, Vertical = !horizontal });
    }

    public static StackLayout AddRow(this SceneObject node, float spacing = 0) => node.AddLayout(new StackLayout(vertical: false), spacing);

    public static StackLayout AddColumn(this SceneObject node, float spacing = 0) =>
        node.AddLayout(new StackLayout(vertical: true), spacing);

    public static GridLayout AddGrid(this SceneObject node, int columns, Vector2 cellSize, float spacing = 0) =>
        node.AddLayout(new GridLayout(columns, cellSize), spacing);

    private static T AddLayout<T>(this SceneObject node, T layout, float spacing) where T : Layout
    {
        layout.Spacing = spacing;
        layout.FitContent = node.Parent?.Get<ScrollView>()?.Content.SceneObject == node;
        return node.Add(layout);
    }
}
