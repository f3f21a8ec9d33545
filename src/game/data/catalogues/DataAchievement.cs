namespace Corvel.Game;

/// <summary>The catalogue of achievements, from achievements.yaml.</summary>
public sealed record DataAchievement(IReadOnlyList<DataAchievement.Info> infos)
{
    public static DataAchievement Catalogue => Engine.Content.Load("achievements.yaml", file => new DataAchievement(file.Rows(Read)));

    private static Info Read(ContentNode row, int position) => new(
        row["description"].Text,
        row["name"].Text,
        row["tiers"].Rows((tier, _) => new Content(tier["reward"].Int, tier["require"].Int)),
        row["icon"].Text);

    /// <summary>One achievement. In <paramref name="des"/>, "xx" stands for the count that the current tier requires.</summary>
    public sealed record Info(string des, string name, IReadOnlyList<Content> contents, string icon);

    /// <summary>One tier: the coins it pays and the count that completes it.</summary>
    public sealed record Content(int numberReward, int numberRequire);
}
