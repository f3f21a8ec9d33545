namespace Corvel.Game;

/// <summary>Turns the pointer into the player's two actions: pressing or swiping over a pin pulls it, and over a rope cuts it.</summary>
public sealed class TouchManager : Component
{
    private static readonly LayerMask lmTouch = LayerMask.Of(Layers.Pin, Layers.Grip, Layers.Rope);

    private TrailView _trail = null!;
    private bool _cutOn;
    private Vector2 _oldMouse;

    private static GameManager Game => GameManager.instance;

    protected override void OnStart()
    {
        _trail = SceneObject.AddChild("Trail").Add(new TrailView(DrawOrder.Effects + 10));
        _trail.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        // A press on a button or a popup is theirs, and so is the swipe that it starts.
        if (Input.Pressed)
        {
            _cutOn = Game.gameState == GameManager.GAMESTATE.PLAYING && !Ui.Covers(Input.Pointer);
            _oldMouse = Input.PointerInWorld;
            _trail.Clear();
        }

        _cutOn &= Game.gameState == GameManager.GAMESTATE.PLAYING;
        if (_cutOn) FollowPointer();
        _cutOn &= Input.Held;
        _trail.SceneObject.SetActive(_cutOn && Game.canUseTrail);
    }

    // Every bend of the swipe counts, up to the release, so that a flick within one tick cuts as surely as a slow stroke.
    private void FollowPointer()
    {
        for (var i = 0; i < Input.Events.Count && !Input.Pressed; i++)
        {
            if (Input.Events[i] is InputEvent.Move move) SweepTo(Camera.Main.ScreenToWorld(move.Position));
        }

        SweepTo(Input.PointerInWorld);
        _trail.Transform.Position = _oldMouse;
    }

    private void SweepTo(Vector2 _currentMouse)
    {
        var hit = Physics.LineCast(_oldMouse, _currentMouse, lmTouch);
        _oldMouse = _currentMouse;
        if (hit.Collider.IsTagged(Tags.Pin) && hit.Collider.Owner<StickBarrier>() is { beginMove: false } pin) Pull(pin);
    }

    private static void Pull(StickBarrier pin)
    {
        var isFree = pin._moveType == StickBarrier.MOVETYPE.FREE;
        if (isFree) MapLevelManager.Instance.lstAllStick.Remove(pin);
        SoundManager.Play(isFree ? sounds => sounds.acMoveStickClick : sounds => sounds.acMoveStick);
        ParticleEffect.Burst("pin_pulled", pin.Gesture.From);
        pin.beginMove = true;
    }
}
