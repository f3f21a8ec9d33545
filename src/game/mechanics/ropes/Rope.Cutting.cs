namespace Corvel.Game;

// How a rope parts, and what becomes of the pieces.
public sealed partial class Rope
{
    private const float FadeSeconds = 1.5f;
    private const float FadeDelay = 4;

    /// <summary>So light that a cut piece holds back nothing that it is still tied to.</summary>
    private const float FadingMass = 0.01f;

    /// <summary>Raised as the rope parts.</summary>
    public event Action? Parted;

    /// <summary>
    /// Parts the rope at the joint before or after <paramref name="node"/>. It keeps end 2, and a new rope takes end 1.
    /// A piece that is cut away from an end anchored to the world fades out.
    /// </summary>
    /// <param name="isLastElement">A cut beyond the outermost joints is moved to the last one, in place of being ignored.</param>
    /// <returns>Whether it parted.</returns>
    public bool SplitRopeAt(RopeNode node, bool before, bool isLastElement)
    {
        var count = GetNodes().Count;
        if (isFadingOut || count < 2 * shortestNodeCount) return false;
        var wanted = _cachedNodes.IndexOf(node) - (before ? 1 : 0);
        var isOutside = wanted < 0 || wanted >= count - 1;
        if (isOutside && !isLastElement) return false;
        var last = Math.Clamp(isOutside ? count : wanted, shortestNodeCount - 1, count - 1 - shortestNodeCount);
        var (holdsEnd1, holdsEnd2) = (_cachedNodes[0].IsAnchored, _cachedNodes[^1].IsAnchored);

        _cachedNodes[last].Fray(side: 1);
        _cachedNodes[last + 1].Fray(side: -1);
        var piece = HandOver(Detach(last, leftside: true));
        foreach (var kept in _cachedNodes) kept.rb.Locks = BodyLocks.None;
        if (holdsEnd1) FadeOut(FadeSeconds, FadeDelay);
        if (holdsEnd2) piece.FadeOut(FadeSeconds, FadeDelay);
        Parted?.Invoke();
        return true;
    }

    /// <summary>Destroys the nodes up to <paramref name="index"/>, or else those after it; and the rope, if that leaves none.</summary>
    public void TrimRope(int index, bool leftside)
    {
        foreach (var node in Detach(index, leftside)) node.SceneObject.Destroy();
        if (_cachedNodes.Count == 0) SceneObject.Destroy();
    }

    /// <summary>From now on the rope bears nothing and cannot be cut; after the delay it vanishes.</summary>
    public void FadeOut(float duration, float delay)
    {
        if (isFadingOut) return;
        isFadingOut = true;
        foreach (var node in GetNodes()) (node.rb.Mass, node.SceneObject.Layer) = (FadingMass, Layers.Rope);

        // A joint starts each step from the force of the last, which would fling the lightened links about.
        foreach (var joint in SceneObject.GetAllInChildren<Joint>()) joint.Release();
        Vanish(duration, delay);
    }

    /// <summary>Fades whatever draws the rope, and then destroys it.</summary>
    internal void Vanish(float duration, float delay)
    {
        foreach (var visual in SceneObject.GetAllInChildren<Visual>()) visual.FadeTo(0, duration).After(delay);
        SceneObject.Destroy(delay + duration);
    }

    /// <summary>Takes the nodes on one side off the list, and undoes every joint between them and the rest.</summary>
    private List<RopeNode> Detach(int index, bool leftside)
    {
        var split = Math.Clamp(index + 1, 0, GetNodes().Count);
        var (left, right) = (_cachedNodes[..split], _cachedNodes[split..]);
        foreach (var node in left) node.LetGoOf(right.Select(other => other.rb));
        foreach (var node in right) node.LetGoOf(left.Select(other => other.rb));
        var leaving = leftside ? left : right;
        _cachedNodes.RemoveAll(leaving.Contains);
        return leaving;
    }

    // The nodes themselves move over, so they keep their motion and whatever is tied to them.
    private Rope HandOver(List<RopeNode> nodes)
    {
        var twin = new SceneObject(Name) { Layer = SceneObject.Layer };
        var place = twin.Transform;
        (place.LocalPosition, place.LocalRotation, place.LocalScale) =
            (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        var piece = twin.Add(new Rope
        {
            lr = lr is null ? null : twin.Add(new LineView(lr.SortingOrder) { Sprite = lr.Sprite, Width = lr.Width, Color = lr.Color }),
            generateStrechBridgeColliders = generateStrechBridgeColliders,
            useLineRenderer = useLineRenderer,
            lineWidthMultiplier = lineWidthMultiplier,
            shortestNodeCount = shortestNodeCount,
            nodeLineLengthFactor = nodeLineLengthFactor,
        });
        piece.CopyInstanceData(this);
        twin.Spawn(SceneObject.Parent);
        foreach (var node in nodes) node.SceneObject.SetParent(twin, keepWorldPose: false);
        piece.OnNodesCreated();
        return piece;
    }
}
