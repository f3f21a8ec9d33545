namespace Corvel.Driver;

/// <summary>What a level has to live up to.</summary>
public enum LevelRule
{
    StaysPutUntouched,
    SolutionWins,
    SlowSolutionWins,
    MistakesDoNotWin,
    AMistakeLoses,
    AllAtOnceDoesNotWin,
    EveryMoveIsNeeded,
    OrderMatters,
}
