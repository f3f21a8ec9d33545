using Dapper;

namespace Corvel.Backend;

/// <summary>What other players see of a player: the display name, which need not be unique.</summary>
public sealed class Profiles(Database database)
{
    public async Task<PlayerProfile> Get(Player player) => new(player.Id, await database.Read(connection =>
        connection.QuerySingleAsync<string>("SELECT display_name FROM players WHERE id = @Id", player)));

    public Task SetDisplayName(Player player, string displayName)
    {
        DisplayNames.Require(displayName);
        Limits.RequireLine(displayName, Limits.NameLength, "The display name");
        return database.Write(connection =>
            connection.ExecuteAsync("UPDATE players SET display_name = @displayName WHERE id = @Id", new { player.Id, displayName }));
    }
}
