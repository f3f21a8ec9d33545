namespace Corvel.Game;

/// <summary>A creature that goes for the hero, the princess or a wolf when it sees one along the level ground it stands on.</summary>
public abstract partial class EnemyBase : Component, IExplodeReceiver, IDrawsGizmos
{
    /// <summary>How it fights: with a blow, with arrows, or by being touched.</summary>
    public enum ENEMY_TYPE
    {
        MELEE,
        RANGE,
        MONSTER,
    }

    /// <summary>Whether it is in play or dead.</summary>
    public enum CHAR_STATE
    {
        PLAYING,
        DIE,
        WIN,
        RUNNING,
    }

    protected const string str_idle = "Idle";
    protected const string str_Att = "Attack";
    protected const string str_Run = "Run";
    private const string dieAnimation = "Die";
    private const string dieFireAnimation = "DieFire";
    private const string dieIceAnimation = "Freeze";
    private const string eatHolyWater = "AppearSuper";
    private const string idleHolyWater = "IdleSuper";
    private const string attackHolyWater = "AttackSuper";
    private const string runHolyWater = "RunSuper";

    public ENEMY_TYPE enemyType;
    public CHAR_STATE _charStage;
    public float moveSpeed = Tuning.Current.EnemySpeed;
    public Body rig = null!;
    public EnemyHandleEvent eventHandle = null!;

    /// <summary>The triggers that it is touched by, which go when it dies.</summary>
    public SceneObject body = null!, head = null!;

    /// <summary>Effects, which play when they are switched on.</summary>
    public SceneObject skull = null!, pBlood = null!, aura = null!;
    public RigView view = null!;
    public Footing footing = null!;

    protected AudioClip? attackAudio;

    /// <summary>An enemy faces left at a scale of +1.</summary>
    public Figure saPlayer => view.Figure;

    /// <summary>The hero or the princess has begun the blow that will kill it.</summary>
    public bool DeathMark { get; protected set; }

    public bool IsTakeHolyWater { get; private set; }

    public bool IsDead => _charStage == CHAR_STATE.DIE;

    public bool IsInPlay => _charStage is CHAR_STATE.PLAYING or CHAR_STATE.RUNNING;

    protected static GameManager Game => GameManager.instance;

    /// <summary>The solid shape that it stands on.</summary>
    protected SceneObject gGround => footing.Feet.SceneObject;

    /// <summary>Plays an animation, unless it is playing already.</summary>
    public void PlayAnim(string name, bool looping)
    {
        if (saPlayer.Animation != name) saPlayer.Play(name, looping);
    }

    public virtual void PlayIdle()
    {
        if (!IsDead) PlayAnim(IsTakeHolyWater ? idleHolyWater : str_idle, true);
    }

    public virtual void PlayMove(bool looping) => PlayAnim(IsTakeHolyWater ? runHolyWater : str_Run, looping);

    public virtual void PlayAttack(bool looping) => PlayAnim(IsTakeHolyWater ? attackHolyWater : str_Att, looping);

    public virtual void PlayApear() => PlayAnim(eatHolyWater, false);

    public void PlaySoundAttack()
    {
        if (attackAudio is not null) SoundManager.Instance?.PlaySound(attackAudio);
    }

    /// <summary>From now on only a direct blow kills it.</summary>
    public void OnTakeHolyWater(Transform bottle)
    {
        IsTakeHolyWater = true;
        bottle.SceneObject.SetActive(false);
        SoundManager.Play(sounds => sounds.acTakeSword);
        aura.SetActive(true);
        Blessing.Show(saPlayer);
        PlayApear();
        After(saPlayer.Rig!.Duration(eatHolyWater), PlayIdle);
    }

    protected virtual void InitSoundAttack() => attackAudio = SoundManager.Instance?.acMeleeAttack;

    protected override void OnStart()
    {
        Enlist();
        saPlayer.Completed += name =>
        {
            if (name is str_Att or attackHolyWater) PlayIdle();
        };
        if (enemyType == ENEMY_TYPE.RANGE) saPlayer.Fired += Shoot;
        else if (enemyType == ENEMY_TYPE.MELEE) eventHandle.actionAttack += Strike;
    }

    /// <summary>Readies its attack sound and joins the level's list of the living.</summary>
    protected void Enlist()
    {
        InitSoundAttack();
        if (MapLevelManager.Instance?.lstAllEnemies is { } living && !living.Contains(this)) living.Add(this);
    }
}
