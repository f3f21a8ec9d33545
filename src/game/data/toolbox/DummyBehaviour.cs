namespace Corvel.Game;

/// <summary>A marker that does nothing but carry a label, to be found by and to run routines on.</summary>
public sealed class DummyBehaviour : Component
{
    public string label = "";

    public static DummyBehaviour Add(SceneObject go, string? label = null) => go.Add(new DummyBehaviour { label = label ?? "" });

    /// <summary>The object's marker, whatever its label; a new one with that label if it has none.</summary>
    public static DummyBehaviour Get(SceneObject go, string? newLabel = null) => go.Get<DummyBehaviour>() ?? Add(go, newLabel);

    public static DummyBehaviour Create(string name, string? label = null) => Add(new SceneObject(name).Spawn(), label);

    public static DummyBehaviour? Search(string label) => SearchAll(label).FirstOrDefault();

    /// <summary>The active scene's markers with that label, on inactive objects too.</summary>
    public static IEnumerable<DummyBehaviour> SearchAll(string label) =>
        ObjectUtils.GetSceneObjectsOfType<DummyBehaviour>().Where(marker => marker.IsLabel(label));

    public bool IsLabel(string s) => label == s;
}
