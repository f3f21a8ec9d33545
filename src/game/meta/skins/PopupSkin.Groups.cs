using Halvorn.UniUI;

namespace Corvel.Game;

// Some heroes come in groups of three ids in a row. A group takes one cell in the list, and stands on the stage together.
public sealed partial class PopupSkin
{
    private const int GroupSize = 3;

    private static readonly int[] _groupSelectsLast = [34, 31, 37, 42, 45, 50];
    private static readonly int[] _groupSelects = [.. _groupSelectsLast.SelectMany(MembersOf)];

    private GroupPlace[] groupPlaces = [];
    private RigView skinGroup1 = null!, skinGroup2 = null!, skinGroup3 = null!;
    private SceneObject effectSelectGroup1 = null!, effectSelectGroup2 = null!, effectSelectGroup3 = null!;
    private UniButton btnSelectGroup1 = null!, btnSelectGroup2 = null!, btnSelectGroup3 = null!;

    public static bool IsInGroup(int id) => _groupSelects.Contains(id);

    public static bool IsInGroupLast(int id) => _groupSelectsLast.Contains(id);

    /// <summary>The last id of a hero's group; null for a hero on his own.</summary>
    public static int? LastOfGroup(int id) => IsInGroup(id) ? _groupSelectsLast.First(last => MembersOf(last).Contains(id)) : null;

    /// <summary>Puts a group on the stage. Each member who is unlocked can be selected there.</summary>
    public void ShowGroup(int last)
    {
        var (first, second, third) = (skinShopItems[last - 2], skinShopItems[last - 1], skinShopItems[last]);
        characterSingle.SetActive(false);
        Enter(characterGroup);
        groupHint.SetActive(!third.IsUnlocked && third.IsForSale);
        UpdateSkinSelectGroup(last - 2, last - 1, last, DataParam.currentHero);
        ChangeSkinGroup(first.Info.nameSkin, second.Info.nameSkin, third.Info.nameSkin, third.PetName);
    }

    public void ChangeSkinGroup(string skin1, string skin2, string skin3, string? nameSkinPet)
    {
        skinGroup1.ChangeSkin(skin1);
        skinGroup2.ChangeSkin(skin2);
        skinGroup3.ChangeSkin(skin3);
        petInGroup.ShowCompanion(nameSkinPet);
    }

    /// <summary>Gives the three selection buttons to these heroes, and highlights the one being worn.</summary>
    public void UpdateSkinSelectGroup(int id1, int id2, int id3, int currentSkin)
    {
        Offer(id1, btnSelectGroup1, effectSelectGroup1);
        Offer(id2, btnSelectGroup2, effectSelectGroup2);
        Offer(id3, btnSelectGroup3, effectSelectGroup3);

        void Offer(int id, UniButton button, SceneObject highlight)
        {
            button.Bind(() => SelectMember(id3, id));
            highlight.SetActive(id == currentSkin);
            groupPlaces[id - id1].Show(skinShopItems[id], id == currentSkin);
        }
    }

    private static IEnumerable<int> MembersOf(int last) => Enumerable.Range(last - GroupSize + 1, GroupSize);

    /// <summary>Whoever has the last hero of a group, however he came by him, has the other two.</summary>
    private static void CompleteGroups()
    {
        var records = DataController.instance.savehero;
        foreach (var id in _groupSelectsLast.Where(last => records[last].unlock).SelectMany(MembersOf)) records[id].unlock = true;
    }

    private void AssembleGroup(SceneObject view)
    {
        var (first, second, third) = (new GroupPlace(view, 0), new GroupPlace(view, 1), new GroupPlace(view, 2));
        groupPlaces = [first, second, third];
        (skinGroup1, skinGroup2, skinGroup3) = (first.Skeleton, second.Skeleton, third.Skeleton);
        (effectSelectGroup1, effectSelectGroup2, effectSelectGroup3) = (first.Highlight, second.Highlight, third.Highlight);
        (btnSelectGroup1, btnSelectGroup2, btnSelectGroup3) = (first.Button, second.Button, third.Button);
    }

    private void SelectMember(int last, int id)
    {
        Wear(ref DataParam.currentHero, CurrentClickHero = id);
        DisplaySelect();
        UpdateSkinSelectGroup(last - 2, last - 1, last, id);
        UpdateCurrentSelectInSkinBar(last, id);
        skinShopItems[id].UpdateAnimationItem();
        groupPlaces[id - last + GroupSize - 1].Skeleton.Figure.Cheer();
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
