namespace Corvel.Driver;

/// <summary>Which panel a level has shown.</summary>
public enum Outcome
{
    Undecided,
    Win,
    Lose,
}

/// <summary>Names outcomes as the tools print them.</summary>
public static class OutcomeWords
{
    public static string InWords(this Outcome outcome) => outcome.ToString().ToLowerInvariant();
}
