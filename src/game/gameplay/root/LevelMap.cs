namespace Corvel.Game;

/// <summary>The top of a level's objects. It passes starting and stopping on to them.</summary>
public sealed class LevelMap : LevelObject
{
    private IEnumerable<LevelObject> Members => SceneObject.GetAllInChildren<LevelObject>().Where(member => member != this).ToArray();

    public override void StartPlaying()
    {
        foreach (var member in Members) member.StartPlaying();
    }

    public override void StopPlaying()
    {
        foreach (var member in Members) member.StopPlaying();
    }
}
