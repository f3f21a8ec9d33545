namespace Corvel.Game;

// How he dies, which loses the level.
public sealed partial class PlayerManager
{
    private const float LoseDelay = 0.1f;

    public bool IsBombTriggering() => true;

    public void OnExplodedAt(BombItem bomb)
    {
        if (!IsTakeHolyWater) OnDeath(EDieReason.Normal);
    }

    public void OnDeath(EDieReason dieReason)
    {
        if (CanDie) OnPlayerDie(true, dieReason);
    }

    /// <summary>He dies and the level is lost, unless it is won already.</summary>
    /// <param name="effect">Whether to show the skull and the burst.</param>
    public void OnPlayerDie(bool effect, EDieReason dieReason)
    {
        if (Game.gameState == GameManager.GAMESTATE.WIN || IsDead) return;
        DisposeCollectGem();
        pState = P_STATE.DIE;
        PlayPet("Lose");
        Game.gameState = GameManager.GAMESTATE.LOSE;
        footing.Halt();

        // Or the stone that felled him would rest in mid-air, on the upright shape that he no longer fills.
        if (dieReason == EDieReason.Normal) footing.Feet.SceneObject.Layer = Layers.DeadBody;
        SceneObject.GetInChildren<RigView>()!.SortingOrder = DrawOrder.Mourned + 1;
        saPlayer.Stop(BlinkTrack, mix: 0.2f);
        SoundManager.Play(sounds => sounds.acHeroDie);
        PlayAnim(DeathAnimation(dieReason), false);
        if (dieReason == EDieReason.Sad) saPlayer.Play(GriefAnimationName, loop: false, track: MoodTrack);
        skull.SetActive(effect && dieReason != EDieReason.Sad);
        effectDie.SetActive(effect && dieReason != EDieReason.Sad);
        After(LoseDelay, MapLevelManager.Instance.OnLose);
    }

    private static string DeathAnimation(EDieReason reason) => reason switch
    {
        EDieReason.Fire => dieFireAnimationName,
        EDieReason.Ice => freezeAnimationName,
        _ => dieAnimationName,
    };
}
