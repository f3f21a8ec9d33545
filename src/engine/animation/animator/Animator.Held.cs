namespace Corvel.Engine;

// Settings of three-dimensional characters. A cut-out figure has no use for them, so they are only held, for rules and scripts to read.
public sealed partial class Animator
{
    private readonly Dictionary<int, float> layerWeights = new() { [0] = 1 };
    private readonly Dictionary<IkGoal, IkTarget> goals = [];
    private readonly Dictionary<IkHint, Vector3> hints = [];

    public bool ApplyRootMotion { get; set; }

    public bool StabilizeFeet { get; set; }

    public Vector3 RootPosition { get; set; }

    public Quaternion RootRotation { get; set; } = Quaternion.Identity;

    public float GetLayerWeight(int layer) => layerWeights.GetValueOrDefault(layer);

    public void SetLayerWeight(int layer, float weight) => layerWeights[layer] = weight;

    public Vector3 GetHint(IkHint hint) => hints.GetValueOrDefault(hint);

    public void SetHint(IkHint hint, Vector3 position) => hints[hint] = position;

    public IkTarget Goal(IkGoal goal) => goals.GetValueOrDefault(goal) ?? (goals[goal] = new IkTarget());
}
