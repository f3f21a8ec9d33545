namespace Corvel.Game;

/// <summary>A loose thing that is heavy enough to break a turret that it runs into.</summary>
public abstract class CrushingItem : BaseItem
{
    protected override void OnContactBegin(Collider other)
    {
        base.OnContactBegin(other);
        if (other.Owner<IDieByFallingStone>() is BaseCannon turret) turret.Smash();
    }
}

/// <summary>A big or a falling stone.</summary>
public sealed class BigStoneItem : CrushingItem;

/// <summary>A chest, as a weight.</summary>
public sealed class ChestItem : CrushingItem;
