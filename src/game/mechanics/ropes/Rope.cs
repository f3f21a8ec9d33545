namespace Corvel.Game;

/// <summary>A chain of <see cref="RopeNode"/> children, from end 1 to end 2, each jointed to the one before.</summary>
public sealed partial class Rope : Component
{
    /// <summary>Draws the whole rope as one line.</summary>
    public LineView? lr;
    public bool generateStrechBridgeColliders;

    /// <summary>Draw with the line, and not with each node's sprite.</summary>
    public bool useLineRenderer = true;
    public float lineWidthMultiplier = 0.5f;

    /// <summary>The fewest nodes that a cut leaves in a piece.</summary>
    public int shortestNodeCount = 1;

    /// <summary>Scales the line of a rope that has only one node.</summary>
    public float nodeLineLengthFactor = 0.5f;
    public bool isFadingOut;

    private readonly List<RopeNode> _cachedNodes = [];

    public bool isLineRendering => lr is not null && useLineRenderer;

    /// <summary>How many times the line's picture repeats: once a link, so that the twist stays with the links.</summary>
    private int _RopeLength => Math.Max(1, GetNodes().Count - 1);

    public IReadOnlyList<RopeNode> GetNodes()
    {
        if (_cachedNodes.Count > 0 && _cachedNodes.TrueForAll(static node => node.IsAlive)) return _cachedNodes;
        _cachedNodes.Clear();
        _cachedNodes.AddRange(SceneObject.GetAllInChildren<RopeNode>());
        return _cachedNodes;
    }

    public void OnNodesCreated() => RefreshVisuals();

    public void CopyInstanceData(Rope r) => isFadingOut = r.isFadingOut;

    public void SetLineWidth(float f) => lr?.Width = lineWidthMultiplier * f;

    public void RefreshVisuals()
    {
        foreach (var node in GetNodes()) node.SetUseLineRenderer(isLineRendering);
        lr?.Enabled = useLineRenderer;
        UpdateLineRenderer();
    }

    public void UpdateLineRenderer()
    {
        lr?.Points.Clear();
        if (lr is null || !useLineRenderer) return;
        var nodes = GetNodes();
        lr.Repeats = _RopeLength;
        if (nodes is [var only])
        {
            var half = only.Transform.Right * only.nodeLength / 2 * nodeLineLengthFactor;
            lr.Points.AddRange(Transform.ToLocal(only.Transform.Position - half), Transform.ToLocal(only.Transform.Position + half));
            return;
        }

        foreach (var node in _cachedNodes) lr.Points.Add(node.Transform.LocalPosition);
    }

    /// <summary>Gives a <see cref="StretchBridge"/> to every joint between two of its nodes that has none yet.</summary>
    public void GenerateStrechBridgeColliders()
    {
        var nodes = GetNodes();
        foreach (var node in nodes)
        {
            var bridged = node.SceneObject.GetAll<StretchBridge>().Select(bridge => bridge.joint);
            foreach (var joint in node.SceneObject.GetAll<Joint>().Except(bridged).ToArray())
            {
                if (joint.ConnectedBody?.Get<RopeNode>() is { } other && other != node && nodes.Contains(other))
                {
                    node.stretchBridge = StretchBridge.Add(node, other, joint);
                }
            }
        }
    }

    protected override void OnStart()
    {
        RefreshVisuals();
        if (generateStrechBridgeColliders) GenerateStrechBridgeColliders();
    }

    protected override void OnLateFrame() => UpdateLineRenderer();
}
