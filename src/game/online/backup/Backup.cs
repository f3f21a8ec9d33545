using static System.Globalization.CultureInfo;

namespace Corvel.Game;

/// <summary>A stored backup of which every value has been parsed, so that applying it cannot stop half-way.</summary>
internal sealed class Backup
{
    private readonly List<Action> steps;

    private Backup(IReadOnlyDictionary<string, string> fields, List<Action> steps)
    {
        this.steps = steps;
        var progress = fields[BackupFormat.ProgressField].Split(BackupFormat.Separator);
        // As the device will hold them, which is what the player is asked to take.
        (Level, Coins) = (Data.AsCount(int.Parse(progress[1], InvariantCulture)), Data.AsCount(int.Parse(progress[2], InvariantCulture)));
        if (fields.GetValueOrDefault(BackupFormat.CollectionsField)?.Split(BackupFormat.Separator) is [var heroes, var princesses, _])
        {
            Skins = Unlocked(heroes, HeroData.Catalogue.infos.Count) + Unlocked(princesses, HeroData.Catalogue.princessInfos.Count);
        }
    }

    /// <summary>The level's index, from 0.</summary>
    public int Level { get; }

    public int Coins { get; }

    /// <summary>How many hero and princess skins are unlocked.</summary>
    public int Skins { get; }

    /// <summary>Changes nothing on the device. Null for a damaged backup; any field but the first may be absent.</summary>
    public static Backup? Read(IReadOnlyDictionary<string, string> fields)
    {
        var steps = new List<Action>();
        foreach (var (name, values) in BackupFormat.Fields)
        {
            if (fields.GetValueOrDefault(name)?.Split(BackupFormat.Separator) is not { } texts) continue;
            if (texts.Length != values.Length) return null;
            foreach (var (value, text) in values.Zip(texts))
            {
                if (value.Parse(text) is not { } step) return null;
                steps.Add(step);
            }
        }

        return new Backup(fields, steps);
    }

    /// <summary>Replaces the device's progress.</summary>
    public void Apply()
    {
        steps.ForEach(step => step());
        DataController.instance.LoadByServer();
        // The selected pet's level is no value of its own in a backup.
        var reached = DataController.instance.petDataController.GetLevel(DataParam.currentPet);
        DataParam.petLevel = Math.Clamp(reached, 1, PetCollection.MaxLevel);
    }

    private static int Unlocked(string json, int catalogued) =>
        RecordStore.TryParse<SaveHero>(json, out var skins) ? skins.Take(catalogued).Count(skin => skin?.unlock == true) : 0;
}
