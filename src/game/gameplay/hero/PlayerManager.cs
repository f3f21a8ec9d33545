namespace Corvel.Game;

/// <summary>The hero. Nobody steers him: he walks when the last key pin is gone, and what he meets decides the level.</summary>
public sealed partial class PlayerManager : Component, IBombTrigger, IExplodeReceiver
{
    /// <summary>Whether he is in play, dead or has won.</summary>
    public enum P_STATE
    {
        PLAYING,
        DIE,
        WIN,
        RUNNING,
    }

    /// <summary>He faces right at a scale of +1.</summary>
    public required Figure saPlayer;
    public required Body _rig2D;
    public required Footing footing;
    public required SceneObject skull;
    public required SceneObject effectDie;
    public required SceneObject effectSuperMode;
    public P_STATE pState;

    /// <summary>Null in a level that has no hero.</summary>
    public static PlayerManager? instance { get => field.IfAlive(); private set; }

    public bool IsTakeSword { get; private set; }

    public bool IsTakeHolyWater { get; private set; }

    public bool IsDead => pState == P_STATE.DIE;

    /// <summary>Neither dead nor celebrating.</summary>
    public bool IsInPlay => pState is P_STATE.PLAYING or P_STATE.RUNNING;

    public bool CanDie => IsInPlay && Game.gameState != GameManager.GAMESTATE.WIN;

    private static GameManager Game => GameManager.instance;

    public void OnIdleState()
    {
        pState = P_STATE.PLAYING;
        _rig2D.Velocity = default;
        beginMove = false;
        HeroBlink();
        PlayIdleAnimation(true);
    }

    protected override void OnWake()
    {
        instance = this;
        ChangeSkin(false);
    }

    protected override void OnStart()
    {
        Game.gTargetFollow = SceneObject;
        OnIdleState();
        saPlayer.Started += OnAnimationStarted;
        saPlayer.Completed += OnAnimationCompleted;
        saPlayer.Fired += OnAnimationEvent;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        switch (other.SceneObject.Tag)
        {
            case Tags.TurnZone:
                TurnAt(other.Transform);
                break;
            case Tags.Trap when !IsTakeHolyWater:
                Game.FeelHeroDie();
                if (other.Get<Trap4>() is null) OnDeath(EDieReason.Normal);
                break;
            case Tags.Arrow when !IsTakeHolyWater:
                Game.FeelHeroDie();
                Missile.Swallow(other.SceneObject);
                OnDeath(EDieReason.Normal);
                break;
            case Tags.Gem:
                TouchGem();
                break;
        }
    }
}
