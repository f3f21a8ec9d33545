namespace Corvel.Game;

/// <summary>The shut gate that a level loads behind. A shield with the level's number hangs on it until it opens.</summary>
public sealed class LevelIntro(Gate gate, SceneObject shield, EventPopupDone done) : Component
{
    private const float HoldSeconds = 0.35f;
    private const float ShrinkSeconds = 0.25f;

    public static LevelIntro AddTo(SceneObject canvas)
    {
        var root = canvas.AddUi("Intro", Place.Fill());
        var gate = Gate.AddTo(root, shut: true);
        var art = Sprite.Load("level/shield");
        if (Utils.isHardMode) art = art.WithPalette(("field", "#c22f4a"), ("shade", "#8e1f3c"));
        var shield = root.AddIcon("Shield", Place.Sized(520, 600), art).SceneObject.PoppingIn();
        shield.AddText("Kind", Place.At(0, 140, 360, 90), Utils.isHardMode ? "HARD" : "LEVEL", 72);
        shield.AddText("Number", Place.At(0, -16, 340, 240), $"{GameManager.LevelNumber}", 210, Theme.Highlight);
        return root.Add(new LevelIntro(gate, shield, root.Add<EventPopupDone>()));
    }

    /// <summary>Opens the gate. Play begins when it is out of the way.</summary>
    public void Play() => After(HoldSeconds, () =>
    {
        SoundManager.Play(sounds => sounds.Whoosh);
        shield.Transform.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
        gate.Open(done.EventDisableLoading);
    });
}
