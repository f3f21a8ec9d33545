using System.Collections;

namespace Corvel.Game;

// How he gathers the gems and celebrates.
public sealed partial class PlayerManager
{
    /// <summary>The flight of the first gem, in seconds, and how much longer each further one takes.</summary>
    private const float durationMoveCollectGem = 0.5f;
    private const float durationIncreasePerGem = 0.05f;

    /// <summary>Where the gems fly to.</summary>
    public required Transform gemGroupTransform;

    private Routine? _disposableCollectGem;
    private bool _win;

    /// <summary>A gem touched him in mid-swing, and is collected a second later.</summary>
    public bool FlagAttackAffterCollect { get; private set; }

    public bool CallWin { get; private set; }

    /// <summary>Starts the win sequence.</summary>
    /// <param name="playcollect">Whether he first opens or picks up what he came for.</param>
    public void OnWin(bool playcollect)
    {
        if (IsDead) return;
        var fall = _rig2D.Velocity.Y;
        footing.Halt();
        _rig2D.Velocity = new Vector2(0, fall);
        StopWalking();
        if (MapLevelManager.Instance.SceneObject.GetInChildren<HostageManager>() is { } hostage) Face(this.SideOf(hostage.Transform));
        if (!playcollect)
        {
            StartRoutine(IsShowWin());
        }
        else if (!_win)
        {
            _win = true;
            PlayAnim(IsTakeSword ? openWithSwordAnimationName : IsTakeHolyWater ? openSuperManAnimationName : openAnimationName, false);
            After(1, DelayWin);
        }

        PlayPet("Win");
    }

    public void StartCollectGem() => _disposableCollectGem ??= StartRoutine(IeStartColelctGem());

    private void DelayWin()
    {
        if (IsDead) return;
        Game.gameState = GameManager.GAMESTATE.WIN;
        pState = P_STATE.WIN;
    }

    // Whatever killed the last enemy may still reach him. Then the loss stands, and no win is reported on top of it.
    private IEnumerator IsShowWin()
    {
        yield return Wait.Seconds(0.5f);
        if (IsDead) yield break;
        SoundManager.Play(sounds => sounds.Cheer);
        if (MapLevelManager.Instance.questType != MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE) PlayWinAnimation(true);
        else if (Utils.idEasterEgg == -1) PlayWin2Animation(false);
        else PlayReceiveLuckyMoneyAnimation(true);

        yield return Wait.Seconds(0.5f);
        if (IsDead) yield break;
        DelayWin();
        MapLevelManager.Instance.OnWin();
    }

    private void TouchGem()
    {
        if (FlagAttackAffterCollect || Game.gameState != GameManager.GAMESTATE.PLAYING) return;
        FlagAttackAffterCollect = saPlayer.Animation == attackAnimationName;
        if (FlagAttackAffterCollect) After(1, Collect);
        else Collect();
    }

    private void Collect()
    {
        if (IsDead) return;
        if (!Game.FlagCharacterCollectGem)
        {
            Game.FlagCharacterCollectGem = true;
            After(0.1f, SoundManager.PlayCoin);
            Game.SuccessButton();
            StartCollectGem();
        }

        if (CallWin) return;
        CallWin = true;
        OnWin(true);
    }

    private IEnumerator IeStartColelctGem()
    {
        if (MapLevelManager.Instance.GemSpawnObject is not { } treasure) yield break;
        yield return Wait.Seconds(0.1f);
        foreach (var (index, gem) in treasure.gems.Where(gem => gem.SceneObject.IsActive).ToArray().Index())
        {
            gem.CollectByPlayer(gemGroupTransform, durationMoveCollectGem + durationIncreasePerGem * index);
            yield return null;
        }
    }

    private void DisposeCollectGem()
    {
        _disposableCollectGem?.Stop();
        foreach (var gem in MapLevelManager.Instance.GemSpawnObject?.gems ?? []) gem.Dispose();
    }
}
