using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>Where one member of a group stands on the shop's stage, over the button that selects him.</summary>
internal sealed class GroupPlace
{
    private readonly Image stand;
    private readonly SceneObject lockedPlate;
    private readonly Label lockedName;

    /// <param name="position">0 to 2, from the left.</param>
    public GroupPlace(SceneObject stage, int position)
    {
        var place = stage.AddUi($"Member{position + 1}", Place.At((position - 1) * 310, 0, 0, 0));
        Highlight = place.AddRays(0, 160, 480);
        stand = place.AddPiece("Stand", Place.At(0, -15, 280, 100), Piece.Pedestal, Tone.Purple);
        Skeleton = place.AddRig("Figure", Rig.Load("hero"), 0, 0, 1.45f);
        lockedPlate = place.AddPiece("Locked", Place.At(0, -104, 296, 72), Piece.Track, Tone.Night).SceneObject;
        lockedPlate.AddIcon("Lock", Place.Left(38, 2, 48, 48), Theme.Icon("lock"));
        lockedName = lockedPlate.AddText("Name", Place.Fill(66, 4, 18, 0), size: 32);
        Button = place.AddButton($"Select{position + 1}", Place.At(0, -108, 296, 96), "", Tone.Green);
    }

    public RigView Skeleton { get; }

    public SceneObject Highlight { get; }

    public UniButtonTMP Button { get; }

    /// <summary>Names the member: on the button if he is unlocked, and else beside a padlock.</summary>
    public void Show(SkinShopItem member, bool isSelected)
    {
        stand.Sprite = Piece.Pedestal.In(isSelected ? Tone.Gold : Tone.Purple);
        lockedName.Text = Button.Text.Text = member.Info.itemName;
        lockedPlate.SetActive(!member.IsUnlocked);
        Button.SceneObject.SetActive(member.IsUnlocked);
        Button.SetSprite(Piece.Button.In(isSelected ? Tone.Gold : Tone.Green));
    }
}
