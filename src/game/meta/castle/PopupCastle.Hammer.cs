namespace Corvel.Game;

// The hammer that works on a building before it shows its new look.
public sealed partial class PopupCastle
{
    private const string Swing = "Bua dap";
    private const float BuildSeconds = 2.1f;

    /// <summary>When the swings after the first start, in seconds. The hammer's sound is timed to these.</summary>
    private static readonly float[] LaterSwings = [0.1f, 0.6f, 1.1f, 1.6f];

    public required RigView hammerSkeleton;
    public required SceneObject effectBuild, effectsmokehouse;

    /// <summary>Plays the build sequence over a building, which ends with it looking like <paramref name="sprite"/>.</summary>
    public void CastBuild(int id, Sprite sprite)
    {
        var plot = elements[id];
        scroll.NormalizedPosition = new Vector2(0.5f);
        groupButton.SetActive(false);
        buildBoard.SetActive(false);
        effectsmokehouse.SetActive(false);
        hammerSkeleton.Transform.Position = plot.Transform.Position;
        hammerSkeleton.SceneObject.SetActive(true);
        SoundManager.Play(sounds => sounds.hammerBuildClip);

        SwingHammer(speed: 3);
        foreach (var start in LaterSwings) After(start, () => SwingHammer(speed: 2));
        After(BuildSeconds, () => Unveil(plot, sprite));
    }

    protected override void OnEnable() => hammerSkeleton.Figure.Fired += OnHammerEvent;

    protected override void OnDisable()
    {
        hammerSkeleton.Figure.Fired -= OnHammerEvent;
        effectsmokehouse.SetActive(false);
    }

    private static void PlayOver(SceneObject effect, Vector2 foot)
    {
        effect.SetActive(false);
        effect.Transform.Position = foot;
        effect.SetActive(true);
    }

    private void SwingHammer(float speed)
    {
        hammerSkeleton.Figure.Speed = speed;
        hammerSkeleton.Figure.Play(Swing);
    }

    private void OnHammerEvent(string name)
    {
        if (hammerSkeleton.Figure.Animation == Swing) PlayOver(effectBuild, hammerSkeleton.Transform.Position);
    }

    private void Unveil(CastlePlot plot, Sprite look)
    {
        hammerSkeleton.SceneObject.SetActive(false);
        PlayOver(effectsmokehouse, plot.Transform.Position);
        effectBuild.SetActive(false);
        plot.Show(look);
        plot.Bounce();
        SoundManager.Play(sounds => sounds.BuildDone);
        groupButton.SetActive(true);
    }
}
