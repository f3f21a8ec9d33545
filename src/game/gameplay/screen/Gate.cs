namespace Corvel.Game;

/// <summary>The castle gate that hides a change of scene. While it shows, nothing behind it can be clicked.</summary>
internal sealed class Gate(Image[] leaves) : Component
{
    private const float LeafWidth = Screen.Width / 2;

    /// <summary>Adds a shut gate, for a clip to open.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        var gloom = parent.AddImage("Gate", Place.Fill());
        (gloom.Color, gloom.BlocksPointer) = (Theme.Ink, true);
        gloom.SceneObject.Add(new UiClip { BreaksOut = true });
        return gloom.SceneObject.Add(new Gate([AddLeaf("LeftLeaf", side: -1), AddLeaf("RightLeaf", side: 1)])).SceneObject;

        Image AddLeaf(string name, int side)
        {
            var half = Place.At(side * LeafWidth / 2, 0, LeafWidth, Screen.Height);
            var leaf = gloom.SceneObject.AddImage(name, half, Sprite.Load("ui/gate"));
            leaf.Transform.LocalScale = new Vector2(-side, 1);
            return leaf;
        }
    }

    /// <summary>Adds a hidden gate. Once shown it slams shut, and then loads the game scene.</summary>
    public static ClipPlayer AddEntrance(SceneObject parent)
    {
        var gate = AddTo(parent).Hidden();
        var player = gate.Add(new ClipPlayer { Clip = Clip.Load("gate-shut") });
        gate.Add<EventPopupDone>().ListenTo(player);
        return player;
    }

    protected override void OnEnable() => FillWindow();

    protected override void OnLateFrame() => FillWindow();

    /// <summary>In a wide window the leaves get more planks, not wider ones.</summary>
    private void FillWindow()
    {
        var scale = Transform.LocalScale = Screen.Window.Size / Screen.Bounds.Size;
        foreach (var leaf in leaves) leaf.Uv = new Rect(1 - scale.X, 0, 1, 1);
    }
}
