namespace Corvel.Game;

// The level choice: which pet follows the hero, and in which of the looks that it has reached.
public sealed partial class PopupEaster
{
    private const int NoPet = -1;

    public required SceneObject petSelectPanel;
    public required Label txtSelectTitle;

    // By level, from the first.
    public required RigView[] petSelects;
    public required Button[] btnSwitchPetsLevel;
    public required SceneObject[] levelLocks;

    /// <summary>The marks of the five levels, and last that of <see cref="btnNoPet"/>.</summary>
    public required SceneObject[] effectSelectUses;

    public required Button btnNoPet;

    private int petOnOffer;

    /// <summary>The level choice is a dialog of its own, just above the screen and below the next popup.</summary>
    public override void UpdateSortingOrder(int sortingOrder)
    {
        base.UpdateSortingOrder(sortingOrder);
        petSelectPanel.Require<Canvas>().SortingOrder = sortingOrder + 2;
    }

    public void OnSwitchButtonPressed(int index)
    {
        petOnOffer = index;
        petSelectPanel.SetActive(true);
        txtSelectTitle.Text = NameOf(index);
        foreach (var (i, look) in petSelects.Index())
        {
            var isReached = i < Records.GetLevel(index);
            look.Figure.Rig = pets[index].Figure.Rig;
            look.ChangeSkin(PetCollection.SkinOf(i + 1));
            look.Figure.Tint = isReached ? Color.White : Color.Black;
            levelLocks[i].SetActive(!isReached);
            btnSwitchPetsLevel[i].Interactable = isReached;
            btnSwitchPetsLevel[i].Bind(() =>
            {
                OnUseButtonPressed(index, i + 1);
                look.Figure.Cheer();
            });
        }

        MarkChosenPet();
    }

    public void OnUseButtonPressed(int index, int level)
    {
        if (!Records.IsUnlocked(index)) return;
        (DataParam.currentPet, DataParam.petLevel) = (index, level);
        MarkChosenPet();
        SoundManager.Play(sounds => sounds.PetChirp, pitch: 1.25f - 0.1f * level);
    }

    public void NoPetButtonPressed()
    {
        (DataParam.currentPet, DataParam.petLevel) = (NoPet, 1);
        MarkChosenPet();
    }

    public void ClosePopupSwitchPet()
    {
        petSelectPanel.SetActive(false);
        RefeshUI();
    }

    private void MarkChosenPet()
    {
        effectUses.ShowOnly(DataParam.currentPet);
        effectSelectUses.ShowOnly(DataParam.currentPet == petOnOffer ? DataParam.petLevel - 1 : -1);
        effectSelectUses[^1].SetActive(DataParam.currentPet == NoPet);
    }
}
