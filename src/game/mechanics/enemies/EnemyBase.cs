namespace Corvel.Game;

/// <summary>A creature that goes for the hero, the princess or a wolf when it sees one along the level ground it stands on.</summary>
public abstract partial class EnemyBase : Component, IExplodeReceiver
{
    public enum ENEMY_TYPE
    {
        MELEE,
        RANGE,
        MONSTER,
    }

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

    /// <summary>The pieces that its template gave it.</summary>
    public EnemyParts Parts { get; set; } = null!;

    /// <summary>An enemy faces left at a scale of +1.</summary>
    public Figure saPlayer => Parts.View.Figure;

    /// <summary>The hero or the princess has begun the blow that will kill it.</summary>
    public bool DeathMark { get; protected set; }

    public bool IsTakeHolyWater { get; private set; }

    public bool IsDead => _charStage == CHAR_STATE.DIE;

    public bool IsInPlay => _charStage is CHAR_STATE.PLAYING or CHAR_STATE.RUNNING;

    protected static GameManager Game => GameManager.instance;

    protected Body rig => Parts.Body;

    /// <summary>Plays an animation, unless it is playing already.</summary>
    public void PlayAnim(string name, bool looping)
    {
        if (saPlayer.Animation != name) saPlayer.Play(name, looping);
    }

    public void PlayIdle()
    {
        if (!IsDead) PlayAnim(IsTakeHolyWater ? idleHolyWater : str_idle, true);
    }

    public void PlayMove(bool looping) => PlayAnim(IsTakeHolyWater ? runHolyWater : str_Run, looping);

    public void PlayAttack(bool looping) => PlayAnim(IsTakeHolyWater ? attackHolyWater : str_Att, looping);

    public void PlayApear() => PlayAnim(eatHolyWater, false);

    public void PlaySoundAttack() => SoundManager.Play(InitSoundAttack);

    /// <summary>From now on only a direct blow kills it.</summary>
    public void OnTakeHolyWater(Transform bottle)
    {
        IsTakeHolyWater = true;
        bottle.SceneObject.SetActive(false);
        SoundManager.Play(sounds => sounds.acTakeSword);
        Parts.Aura.SetActive(true);
        PlayApear();
        After(saPlayer.Rig!.Duration(eatHolyWater), PlayIdle);
    }

    protected virtual AudioClip InitSoundAttack(SoundManager sounds) => sounds.acMeleeAttack;

    protected override void OnStart()
    {
        if (MapLevelManager.Instance?.lstAllEnemies is { } living && !living.Contains(this)) living.Add(this);
        saPlayer.Completed += name =>
        {
            if (name is str_Att or attackHolyWater) PlayIdle();
        };
        if (enemyType == ENEMY_TYPE.RANGE) saPlayer.Fired += Shoot;
        else if (enemyType == ENEMY_TYPE.MELEE) Parts.EventHandle.actionAttack += Strike;
    }
}
