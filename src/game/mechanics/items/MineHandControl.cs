/*
 * Swings the handle at the first touch that counts, then, once that 0.1 swing is over, sets off
 * the lever-activated mines under the current map whose controlID equals leverID.
 */
namespace Corvel.Game;

/// <summary>A lever. Any character, turret or heavy item that touches it throws it, once, and fires its mines.</summary>
public sealed class MineHandControl(Transform handleRotRoot) : LevelObject, IMapObject
{
    private const float ThrowTime = 0.1f;

    public int leverID;
    public float activateAngle = 30;

    public bool IsActivated { get; private set; }

    public void Activate()
    {
        if (IsActivated) return;
        IsActivated = true;
        SoundManager.Play(sounds => sounds.Lever);
        handleRotRoot.CancelTweens();
        handleRotRoot.RotateTo(activateAngle, ThrowTime);
        After(ThrowTime, () =>
        {
            var mines = MapLevelManager.Instance.SceneObject.GetAllInChildren<MineItem>();
            // ToArray finishes the filter before the first mine goes off, so no explosion can
            // disturb the search.
            foreach (var mine in mines.Where(mine => mine.IsLeverActivated && mine.controlID == leverID).ToArray())
            {
                mine.RemoteActivate(this);
            }
        });
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // This test comes first, since a search zone owned by a cannon would otherwise pass the
        // owner test below.
        if (other.IsTagged(Tags.Pet) || other.Name == ObjectNames.SearchZone) return;
        if (Victim.Of(other) is not null || other.Get<BaseItem>() is not null || other.Owner<BaseCannon>() is not null) Activate();
    }
}
