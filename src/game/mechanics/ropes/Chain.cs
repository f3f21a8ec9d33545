namespace Corvel.Game;

/// <summary>Nodes and a line on an object that is no <see cref="Rope"/>, and so is never cut.</summary>
public sealed class Chain : Component
{
    public LineView? lr;

    public IEnumerable<RopeNode> GetNodes() => SceneObject.GetAllInChildren<RopeNode>();

    protected override void OnAdded() => this.AutoGet(ref lr);
}
