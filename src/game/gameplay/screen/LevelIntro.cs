namespace Corvel.Game;

/// <summary>The shut gate that a level loads behind. A shield with the level's number hangs on it until it opens.</summary>
public sealed class LevelIntro(ClipPlayer player) : Component
{
    public static LevelIntro AddTo(SceneObject canvas)
    {
        var root = canvas.AddUi("Intro", Place.Fill());
        Gate.AddTo(root);
        var art = Sprite.Load("level/shield");
        if (Utils.isHardMode) art = art.WithPalette(("field", "#c22f4a"), ("shade", "#8e1f3c"));
        var shield = root.AddIcon("Shield", Place.Sized(520, 600), art).SceneObject.Hidden();
        shield.AddText("Kind", Place.At(0, 140, 360, 90), Utils.isHardMode ? "HARD" : "LEVEL", 72);
        shield.AddText("Number", Place.At(0, -16, 340, 240), $"{GameManager.LevelNumber}", 210, Theme.Highlight);
        var player = root.Add<ClipPlayer>();
        player.On("Whoosh", () => SoundManager.Play(sounds => sounds.Whoosh));
        root.Add<EventPopupDone>().ListenTo(player);
        return root.Add(new LevelIntro(player));
    }

    /// <summary>Opens the gate. Play begins when it is out of the way.</summary>
    public void Play()
    {
        player.Clip = Clip.Load("level-intro");
        player.Restart();
    }
}
