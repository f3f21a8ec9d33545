namespace Corvel.Game;

/// <summary>The treasure chest. The hero's touch wins the level; lava's loses it.</summary>
public sealed class Chest(Figure saChest, SceneObject _pOpenChest) : Component
{
    private const string animOpen = "Open";
    private const string firedAnimationName = "Burn";

    /// <summary>It is there to be dropped on something, and is not the level's goal.</summary>
    public bool fallingChest;

    private bool _hasDetect;
    private bool touched;

    private Body rig2d => Require<Body>();

    private static GameManager Game => GameManager.instance;

    protected override void OnStart()
    {
        if (MapLevelManager.Instance is { questType: MapLevelManager.QUEST_TYPE.OPEN_CHEST } level && !fallingChest)
        {
            level.trTarget = Transform;
        }
        saChest.Completed += name =>
        {
            if (name != animOpen) return;
            _pOpenChest.SetActive(true);
            PlayerManager.instance?.OnWin(true);
        };
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.Lava)) Burn(other.Transform.Position);
        else if (other.IsTagged(Tags.HeroBody)) Open();
    }

    // The hero's touch stops just short of his soles, so it misses a lid that he lands on gently.
    protected override void OnContactBegin(Collider other)
    {
        if (other.Owner<PlayerManager>() is not null) Open();
    }

    private void Burn(Vector2 where)
    {
        if (!_hasDetect && PlayerManager.instance is { CanDie: true } hero)
        {
            saChest.Play(firedAnimationName);
            Game.Mourned = Transform;
            hero.OnPlayerDie(false, EDieReason.Sad);
            ObjectPoolerManager.ShowDestroyEffect(where);
        }

        _hasDetect = true;
    }

    private void Open()
    {
        if (touched || Game.gameState == GameManager.GAMESTATE.LOSE) return;
        touched = true;
        Game.gameState = GameManager.GAMESTATE.WIN;
        rig2d.Locks = BodyLocks.Position | BodyLocks.Rotation;
        PlayerManager.instance?.OnWin(true);
        SoundManager.Play(sounds => sounds.acOpenChest);
        After(0.2f, () => saChest.Play(animOpen));
    }
}
