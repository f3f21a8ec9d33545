namespace Corvel.Game;

/// <summary>The templates that every level shares.</summary>
public sealed class PrefabResources
{
    public readonly Template root = new("Root", root => root.Add(new LevelRoot { slicer = AddSlicer(root) }));

    public static PrefabResources Instance { get; } = new();

    // It stays switched off, because it would cut ropes under a popup; the TouchManager does the cutting.
    private static FingerSlicer AddSlicer(SceneObject root)
    {
        var finger = root.AddChild("Slicer");
        finger.SetActive(false);
        finger.Add<InputCatcher>();
        return finger.Add(new FingerSlicer { trail = finger.Add(new TrailView(DrawOrder.Effects + 10)) });
    }
}
