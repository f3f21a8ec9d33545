namespace Corvel.Game;

/// <summary>A mine. It goes off at a touch, or else only when its lever is thrown.</summary>
public sealed class MineItem : BombItem
{
    /// <summary>The lever that fires it.</summary>
    public int controlID;

    public override void CheckCollision(Collider other)
    {
        if (!IsLeverActivated) DoExplode();
    }

    public void RemoteActivate(MineHandControl lever) => DoExplode();
}
