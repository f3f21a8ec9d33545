namespace Corvel.Game;

// Some heroes come in groups of three ids in a row. A group takes one cell in the list, and stands on the stage together.
public sealed partial class PopupSkin
{
    private const int GroupSize = 3;

    private static readonly int[] _groupSelectsLast = [34, 31, 37, 42, 45, 50];

    public static bool IsInGroup(int id) => LastOfGroup(id) is not null;

    public static bool IsInGroupLast(int id) => _groupSelectsLast.Contains(id);

    /// <summary>The last id of a hero's group; null for a hero on his own.</summary>
    public static int? LastOfGroup(int id) => _groupSelectsLast.Cast<int?>().FirstOrDefault(last => MembersOf(last!.Value).Contains(id));

    /// <summary>Puts a group on the stage. Each member who is unlocked can be selected there.</summary>
    public void ChangeSkinGroup(int last)
    {
        characterSingle.SetActive(false);
        Enter(characterGroup);
        petInGroup.ShowCompanion(skinShopItems[last].PetName);
        groupHint.SetActive(!skinShopItems[last].IsUnlocked && skinShopItems[last].IsForSale);
        UpdateSkinSelectGroup(last);
    }

    private static IEnumerable<int> MembersOf(int last) => Enumerable.Range(last - GroupSize + 1, GroupSize);

    /// <summary>Whoever has the last hero of a group, however he came by him, has the other two.</summary>
    private static void CompleteGroups()
    {
        var records = DataController.instance.savehero;
        foreach (var id in _groupSelectsLast.Where(last => records[last].unlock).SelectMany(MembersOf)) records[id].unlock = true;
    }

    private void UpdateSkinSelectGroup(int last)
    {
        foreach (var (place, id) in groupPlaces.Zip(MembersOf(last)))
        {
            place.Show(skinShopItems[id], id == DataParam.currentHero, () => SelectMember(last, id));
        }
    }

    private void SelectMember(int last, int id)
    {
        Wear(ref DataParam.currentHero, CurrentClickHero = id);
        DisplaySelect();
        UpdateSkinSelectGroup(last);
        UpdateCurrentSelectInSkinBar(last, id);
        skinShopItems[id].UpdateAnimationItem();
        Cheer(groupPlaces[id - last + GroupSize - 1].Skeleton);
    }

    /// <summary>A group's cell is that of the member being worn, else of the latest won in its event, else of its last.</summary>
    private void ChooseGroupCells()
    {
        foreach (var last in _groupSelectsLast)
        {
            var season = SkinEvent.All.FirstOrDefault(season => season.LastHero == last);
            var won = MembersOf(last).Where((_, milestone) => season?.IsClaimed(milestone) == true).LastOrDefault(last);
            UpdateCurrentSelectInSkinBar(last, LastOfGroup(DataParam.currentHero) == last ? DataParam.currentHero : won);
        }
    }

    private void UpdateCurrentSelectInSkinBar(int lastIdOfSkinGroup, int currentSkinInGroup)
    {
        foreach (var id in MembersOf(lastIdOfSkinGroup)) skinShopItems[id].SceneObject.SetActive(id == currentSkinInGroup);
    }
}
