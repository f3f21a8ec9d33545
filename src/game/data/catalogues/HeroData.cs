namespace Corvel.Game;

/// <summary>The catalogue of hero and princess skins, from heroes.yaml. A skin's id is its position.</summary>
public sealed class HeroData
{
    public readonly IReadOnlyList<Info> infos, princessInfos;

    private HeroData(ContentNode file) => (infos, princessInfos) = (file["heroes"].Rows(ReadSkin), file["princesses"].Rows(ReadSkin));

    /// <summary>How a skin is unlocked.</summary>
    public enum TypeUnlock
    {
        DAILYREWARD,
        COIN,
        ADS,
        HALLOWEEN,
        CHIRSTMAS,
        LUNAR,
        THANKSGIVING,
    }

    public static HeroData Catalogue => Content.Load("heroes.yaml", file => new HeroData(file));

    /// <summary>The hero at that index; a blank entry for an index outside the catalogue.</summary>
    public static Info HeroInfoWithIndex(int index) =>
        Catalogue.infos.ElementAtOrDefault(index) ?? new Info(0, "", "", "", default, 0, false);

    /// <summary>Whether that hero comes with a pet, and the pet of the <em>selected</em> hero, whichever that is.</summary>
    public static (bool HasPet, string PetName) HeroHasPetByIndex(int index) =>
        (HeroInfoWithIndex(index).hasPet, PetNameOf(DataParam.currentHero));

    /// <summary>The skin of the pet that comes with a hero; empty for none.</summary>
    public static string PetNameOf(int hero) => hero switch
    {
        5 => "Dragon",
        27 => "Angel",
        28 => "Demon",
        31 => "Pumkin",
        34 => "Noel",
        37 => "Lunar",
        42 => "Halloween",
        45 => "Thanksgiving",
        50 => "Noel2021",
        _ => "",
    };

    /// <summary>The locked heroes that coins or a video can unlock, by index.</summary>
    public static Dictionary<int, Info> HeroCanCollect() => Catalogue.infos
        .Where(hero => hero.typeUnlock is TypeUnlock.COIN or TypeUnlock.ADS && !DataController.instance.savehero[hero.id].unlock)
        .ToDictionary(hero => hero.id);

    private static Info ReadSkin(ContentNode row, int position) => new(
        row["id"].Int == position ? position : throw row.Error($"the id at this position must be {position}"),
        row["name"].Text,
        row["skin"].Text,
        row["skin"].Text + "+Sword",
        ReadUnlock(row["unlock"]),
        row.Optional("price")?.Int ?? 0,
        row.Optional("pet")?.Bool ?? false);

    private static TypeUnlock ReadUnlock(ContentNode node) => node.Text switch
    {
        "daily" => TypeUnlock.DAILYREWARD,
        "coin" => TypeUnlock.COIN,
        "video" => TypeUnlock.ADS,
        "halloween" => TypeUnlock.HALLOWEEN,
        "christmas" => TypeUnlock.CHIRSTMAS,
        "lunar" => TypeUnlock.LUNAR,
        "thanksgiving" => TypeUnlock.THANKSGIVING,
        _ => throw node.Error($"unknown way to unlock \"{node.Text}\""),
    };

    /// <summary>One skin: the name shown, the rig's skins without and with the sword, and how to get it.</summary>
    public sealed record Info(
        int id, string itemName, string nameSkin, string nameSkinSword, TypeUnlock typeUnlock, int price, bool hasPet);
}
