/*
 * Holds the state of such a character and the path by which a death ends the level. OnDie_ asks
 * CanLoseLevel, marks the character dead and the game lost, shows the death, lets the hero grieve
 * and reports the loss. Subclasses can alter the condition and the display without repeating that
 * sequence.
 */
namespace Corvel.Game;

/// <summary>A character whose death loses the level.</summary>
public abstract class CharsBase : Component, IExplodeReceiver
{
    /// <summary>Only the death of a hostage loses the level.</summary>
    public enum CHAR_TYPE
    {
        ENEMY,
        HOSTAGE,
    }

    /// <summary>Whether the character is in play, dead or has won.</summary>
    public enum CHAR_STATE
    {
        PLAYING,
        DIE,
        WIN,
        RUNNING,
    }

    protected const string str_idle = "Idle";
    protected const string str_Win = "Win";
    protected const string str_Lose = "Die";
    protected const string str_Win2 = "Win2";
    protected const string str_IdleWonderWoman = "IdleSuper";
    protected const string str_AttackWonderWoman = "AttackSuper";
    protected const string str_ApearWonderWoman = "AppearSuper";
    protected const string freezyAnimationName = "Freeze";
    protected const string fireAnimationName = "DieFire";

    /// <summary>She faces right at a scale of +1.</summary>
    public required Figure saPlayer;
    public required SceneObject skull;
    public CHAR_STATE _charStage;
    public CHAR_TYPE _charType = CHAR_TYPE.HOSTAGE;

    public bool IsTakeHolyWater { get; protected set; }

    public bool IsDead => _charStage == CHAR_STATE.DIE;

    public bool IsInPlay => _charStage is CHAR_STATE.PLAYING or CHAR_STATE.RUNNING;

    protected static GameManager Game => GameManager.instance;

    /// <summary>
    /// Passes the request straight on, without the hero's check for an animation that is already
    /// playing.
    /// </summary>
    public void PlayAnim(string anim_, bool isLoop) => saPlayer.Play(anim_, isLoop);

    public virtual void OnExplodedAt(BombItem bomb) => OnDie_(true);

    public virtual void OnDie_(bool effect)
    {
        // An ENEMY leaves here with no change of state and no sound.
        if (_charType != CHAR_TYPE.HOSTAGE) return;
        // After a win the state stays as it is, but the cry below is still heard.
        if (CanLoseLevel())
        {
            _charStage = CHAR_STATE.DIE;
            Game.gameState = GameManager.GAMESTATE.LOSE;
            ShowDeath();
            // Sad makes him add grief to his death animation and hides his skull and burst,
            // whatever effect says. A level without a hero skips this.
            PlayerManager.instance?.OnPlayerDie(effect, EDieReason.Sad);
            MapLevelManager.Instance.OnLose();
        }

        SoundManager.Play(sounds => sounds.acPrincessDie);
    }

    protected virtual bool CanLoseLevel() => Game.gameState != GameManager.GAMESTATE.WIN;

    protected virtual void ShowDeath() => PlayAnim(str_Lose, false);
}
