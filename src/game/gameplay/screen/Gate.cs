namespace Corvel.Game;

/// <summary>The castle gate that hides a change of scene. While it shows, nothing behind it can be clicked.</summary>
internal static class Gate
{
    private const float LeafWidth = Screen.Width / 2;

    /// <summary>Adds a shut gate, for a clip to open.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        // The gloom behind the leaves also covers the sides of a wide window, which they do not reach.
        var gloom = parent.AddImage("Gate", Place.Fill());
        (gloom.Color, gloom.BlocksPointer) = (Theme.Ink, true);
        AddLeaf("LeftLeaf", side: -1);
        AddLeaf("RightLeaf", side: 1);
        return gloom.SceneObject;

        void AddLeaf(string name, int side) => gloom.SceneObject
            .AddImage(name, Place.At(side * LeafWidth / 2, 0, LeafWidth, Screen.Height), Sprite.Load("ui/gate"))
            .Transform.LocalScale = new Vector2(-side, 1);
    }

    /// <summary>Adds a hidden gate. Once shown it slams shut, and then loads the game scene.</summary>
    public static ClipPlayer AddEntrance(SceneObject parent)
    {
        var gate = AddTo(parent).Hidden();
        var player = gate.Add(new ClipPlayer { Clip = Clip.Load("gate-shut") });
        gate.Add<EventPopupDone>().ListenTo(player);
        return player;
    }
}
