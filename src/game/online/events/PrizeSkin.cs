namespace Corvel.Game;

/// <summary>A hero or princess skin that can be won.</summary>
public readonly record struct PrizeSkin(bool IsHero, int Id)
{
    public HeroData.Info Info => (IsHero ? HeroData.Catalogue.infos : HeroData.Catalogue.princessInfos)[Id];

    public bool IsOwned => Record.unlock;

    public bool IsWorn => Id == (IsHero ? DataParam.currentHero : DataParam.currentPrincess);

    private SaveHero Record => (IsHero ? DataController.instance.savehero : DataController.instance.savePrincess)[Id];

    public static PrizeSkin Hero(int id) => new(true, id);

    public static PrizeSkin Princess(int id) => new(false, id);

    /// <summary>Unlocks and selects the skin.</summary>
    public void Grant()
    {
        Record.unlock = true;
        if (IsHero) DataParam.currentHero = Id;
        else DataParam.currentPrincess = Id;

        // Whatever marks the prize as claimed is stored at once, so a crash before the next save point would lose it for good.
        DataController.instance.SaveData();
    }

    /// <summary>Stands a figure that wears the skin in a screen, with its feet at x, y.</summary>
    public Figure AddFigure(SceneObject parent, float x, float y, float scale)
    {
        var figure = parent.AddRig("Prize", Rig.Load(IsHero ? "hero" : "princess"), x, y, scale).Figure;
        figure.SetSkin(Info.nameSkin);
        return figure;
    }
}
