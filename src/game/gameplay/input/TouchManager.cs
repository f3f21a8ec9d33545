namespace Corvel.Game;

/// <summary>Turns the pointer into the player's two actions: pressing or swiping over a pin pulls it, and over a rope cuts it.</summary>
public sealed class TouchManager : Component
{
    private static readonly LayerMask lmTouch = Layers.Touchable;

    /// <summary>The camera that places the trail, and how far in front of it.</summary>
    public required Camera thisCamera;
    public float distanceFromCamera = 5;

    public Template slicerPrefab = new("Trail", trail => trail.Add(new TrailView(DrawOrder.Effects + 10)));

    private readonly Hit[] hits = new Hit[32];

    /// <summary>The nodes of the ropes that the pointer has cut and not yet left, so that one crossing makes one cut.</summary>
    private readonly HashSet<RopeNode> justCut = [];
    private TrailView _trail = null!;
    private bool _cutOn;
    private Vector2 _oldMouse;

    private static GameManager Game => GameManager.instance;

    private static bool TakesMoves => Game.gameState == GameManager.GAMESTATE.PLAYING
        && (Game.isTest || !(Game.IsPanelShown || GamePopup.Instance is { IsAnyShowing: true }));

    protected override void OnStart()
    {
        _trail = slicerPrefab.Instantiate(SceneObject).Require<TrailView>();
        _trail.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        // A press on a button or a popup is theirs, and so is the swipe that it starts.
        if (Input.Pressed)
        {
            _cutOn = !Ui.Covers(Input.Pointer);
            _oldMouse = Input.PointerInWorld;
            _trail.Clear();
            justCut.Clear();
        }

        _cutOn &= TakesMoves;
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
        _trail.Transform.Position3 = new Vector3(thisCamera.ScreenToWorld(Input.Pointer), distanceFromCamera);
    }

    // A stroke cuts every rope before the first pin on its way, and pulls that pin only if it has cut none.
    private void SweepTo(Vector2 _currentMouse)
    {
        var stroke = new Segment(_oldMouse, _currentMouse);
        _oldMouse = _currentMouse;
        var count = Physics.CircleCast(stroke.From, 0, stroke.Direction, stroke.Length, lmTouch, hits);
        if (count == 0) justCut.Clear();
        var hasCut = false;
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.IsTagged(Tags.Rope))
            {
                hasCut |= Cut(hit);
                continue;
            }

            if (!hasCut && hit.Collider.IsTagged(Tags.Pin) && hit.Collider.Owner<StickBarrier>() is { beginMove: false } pin) Pull(pin);
            return;
        }
    }

    private bool Cut(Hit hit)
    {
        if (hit.Collider?.Get<RopeNode>() is not { } node || justCut.Contains(node)) return false;
        RopeNode[] nodes = [.. node.Rope?.GetNodes() ?? []];
        if (!node.CutAt(hit.Point, isLastElement: false)) return false;
        justCut.UnionWith(nodes);
        SoundManager.Play(sounds => sounds.acCutRope);
        ParticleEffect.Burst("rope_cut", hit.Point);
        return true;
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
