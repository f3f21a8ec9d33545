namespace Corvel.Game;

// Whether the level is decided, and the haptic of a death.
public sealed partial class GameManager
{
    /// <summary>The level is won or lost.</summary>
    public bool IsDecided => gameState is GAMESTATE.WIN or GAMESTATE.LOSE;

    /// <summary>Gives the haptic of the hero's death, once a level.</summary>
    public void FeelHeroDie() => FailOnce(ref FlagCharacterDie);

    /// <summary>Gives the haptic of the princess's death, once a level.</summary>
    public void FeelHostageDie() => FailOnce(ref FlagHostageDie);

    private void FailOnce(ref bool given)
    {
        if (!given) FailureButton();
        given = true;
    }
}
