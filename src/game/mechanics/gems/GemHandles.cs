namespace Corvel.Game;

/// <summary>A level's treasure. The level is lost once lava has eaten seven gems in ten.</summary>
public sealed class GemHandles : Component
{
    public Gems[] gems = [];

    protected override void OnStart()
    {
        GameManager.instance.totalGems = gems.Length - (int)(0.3f * gems.Length);
        After(0.1f, SoundManager.PlayCoin);
    }
}
