namespace Corvel.Game;

/// <summary>What the two offers of a full win-progress bar share: a prize on a stand, to claim with a video or to turn down.</summary>
public abstract class Offer : Component
{
    protected RigView skeleton = null!;

    private Button btnClaim = null!, btnNoThanks = null!, btnContinue = null!;
    private SceneObject effectClaim = null!, fetch = null!;

    /// <summary>Plays the prize's celebration.</summary>
    public abstract void ChangeAnimationOnClaim();

    /// <summary>Makes this offer a hidden dialog on the canvas, and returns its panel.</summary>
    protected SceneObject Assemble(SceneObject canvas, string title, Rig prize, float scale)
    {
        var root = canvas.AddUi(GetType().Name, Place.Fill()).Hidden();
        root.AddCanvas(canvas.Require<Canvas>().SortingOrder);
        root.Add(this);
        var panel = root.AddDialog(title, 940, 1500);
        var stage = panel.AddWell("Stage", Place.At(0, 170, 780, 880), Tone.Night);
        stage.AddRays(0, 70, 740);
        stage.AddSparkles(Place.Fill(60));
        panel.AddPiece("Stand", Place.At(0, -46, 460, 166), Piece.Pedestal, Tone.Purple);
        skeleton = panel.AddRig("Prize", prize, 0, -20, scale);
        effectClaim = panel.AddWorldSpace("Confetti", 0, 60).Hidden();
        effectClaim.Add(new ParticleEffect("confetti") { PlaysOnEnable = true });

        var claim = panel.AddVideoButton("Claim", Place.Bottom(0, 340, 560, 170), "CLAIM", Tone.Green, Theme.Icon("gift"));
        (btnClaim, fetch) = (claim, claim.AddVideoMarker());
        btnNoThanks = panel.AddPictureButton("NoThanks", Place.Bottom(0, 170, 420, 100));
        btnNoThanks.Face().AddBody("Caption", Place.Fill(), "No, thanks", 44);
        btnContinue = panel.AddButton("Continue", Place.Bottom(0, 280, 560, 170), "CONTINUE", Tone.Blue);
        return panel;
    }

    /// <param name="_actionClaim">Plays the video, and calls the action it is given once the prize is granted.</param>
    protected void Present(Action<Action>? _actionClaim, Action? _actionNoThank)
    {
        ShowClaimed(false);
        btnClaim.Bind(() => _actionClaim?.Invoke(OnClaimed));
        btnNoThanks.Bind(() =>
        {
            _actionNoThank?.Invoke();
            Hide();
            OnDeclined();
        });
        btnContinue.Bind(Hide);
        Utils.pauseUpdateFetchIcon = false;
        SoundManager.Play(sounds => sounds.Fanfare);
    }

    protected virtual void OnClaimed()
    {
        ShowClaimed(true);
        SoundManager.Play(sounds => sounds.Reward);
    }

    protected virtual void OnDeclined()
    {
    }

    protected override void OnFrame() => RewardedVideo.UpdateMarker(fetch);

    private void Hide() => SceneObject.SetActive(false);

    private void ShowClaimed(bool claimed)
    {
        btnClaim.SceneObject.SetActive(!claimed);
        btnNoThanks.SceneObject.SetActive(!claimed);
        btnContinue.SceneObject.SetActive(claimed);
        effectClaim.SetActive(claimed);
    }
}
