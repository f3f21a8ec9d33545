/*
 * Starts a one-room level and offers the steps that tests around a level share. A test calls Start
 * first, which builds the level text and sets Game, and may then lose, click twice or wait for the
 * scene to change.
 */
namespace Corvel.Game.Tests;

/// <summary>For tests of what happens around a level: every level is one room, won by its door and lost by its tap.</summary>
public abstract class LevelFlowFixture : IDisposable
{
    /// <summary>
    /// The list of objects comes last in the text, so that Start can append the goal as one more
    /// entry with the same indentation.
    /// </summary>
    private const string Room = """
        objects:
          - {kind: wall, points: [[-2.7, 0.6], [2.7, 0.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 0.6]]}
          - {kind: wall, points: [[-0.3, 0.6], [-0.3, -1.6]]}
          - {kind: pin, id: door, tip: [0.2, -4.3], ring: [0.2, 1.2], key: true}
          - {kind: pin, id: tap, tip: [-0.3, -1.4], ring: [-3.2, -1.4]}
          - {kind: lava, area: [-2.4, -1.3, -0.6, -0.9]}
          - {kind: hero, at: [-1, -4.25], facing: right}
        """;

    protected GameDriver Game { get; private set; } = null!;

    protected static GameManager Manager => GameManager.instance;

    public void Dispose()
    {
        // Game is still null if a test ends before Start has set it.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(GameOptions? options = null, bool gems = false)
    {
        var (quest, goal) = gems
            ? ("collect", "{kind: gems, area: [1.2, -4.2, 2.4, -3.8]}")
            : ("save_hostage", "{kind: hostage, at: [1.4, -4.25]}");
        Game = GameDriver.StartLevel($"quest: {quest}\nsolution: [pull door]\n{Room}\n  - {goal}", options);
        Data.UserRated = true;
    }

    protected void Lose()
    {
        // The tap holds back the lava above the hero, so pulling it loses the level.
        Game.Pull("tap");
        Assert.Equal(Outcome.Lose, Game.WaitForOutcome());
    }

    /// <summary>Clicks a button twice in a row, as an impatient player would.</summary>
    protected void DoubleClick(string name)
    {
        Game.WaitUntil(() => Game.CanClick(name), name);
        Game.Wait(0.6f);
        // The point is taken once and both clicks go to that place, so the second still lands if
        // the first has removed the button.
        var point = Scenes.Find(name)!.Rect().Center;
        Game.Host.Click(point);
        Game.Host.Click(point);
    }

    protected void WaitForNewLevel()
    {
        // Call this before the scene changes: it waits for a manager other than the present one.
        var old = Manager;
        Game.WaitUntil(() => Manager != old, "the next scene");
        Game.WaitForLevel();
    }

    /// <summary>
    /// Splitting at the text gives one part more than there are matches. A file that does not exist
    /// counts as 0.
    /// </summary>
    protected int CountLogged(string file, string text) => (Game.Storage.Read(file) ?? "").Split(text).Length - 1;
}
