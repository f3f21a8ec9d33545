namespace Corvel.Game;

/// <summary>Takes the shadows from under a figure and its pet while it hangs or falls.</summary>
public sealed class GroundShadow : Component
{
    private const string Animation = "Aloft";

    /// <summary>Above the hero's blink and grief, which a landing must not cut short.</summary>
    private const int Track = 3;

    private const float Reach = 0.2f;

    // A dragon would find itself on the turret layer.
    private static readonly LayerMask Floors = Layers.Barriers | LayerMask.Of(Layers.Stone, Layers.Obstacle, Layers.Boulder, Layers.Chest);

    private bool isAloft;

    protected override void OnPhysicsStep()
    {
        if (isAloft == (Physics.OverlapCircle(Transform.Position, Reach, Floors) is null)) return;
        isAloft = !isAloft;
        foreach (var view in SceneObject.GetAllInChildren<RigView>())
        {
            if (view.Figure.Rig?.HasAnimation(Animation) != true) continue;
            if (isAloft) view.Figure.Play(Animation, track: Track);
            else view.Figure.Stop(Track);
        }
    }
}
