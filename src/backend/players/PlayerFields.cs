using System.Data.Common;
using System.Text;
using Dapper;

namespace Corvel.Backend;

/// <summary>Each player's private text fields, where the game keeps its backup.</summary>
public sealed class PlayerFields(Database database)
{
    /// <summary>All the fields of <paramref name="ownerId"/>, who must be the player asking.</summary>
    public Task<PlayerData> Get(Player player, string ownerId)
    {
        RequireOwner(player, ownerId);
        return database.Read(connection => ReadAll(connection, player));
    }

    /// <summary>Sets the fields given, all of them or none, and answers with every field the player then has.</summary>
    public Task<PlayerData> Patch(Player player, string ownerId, IReadOnlyDictionary<string, string> fields)
    {
        RequireOwner(player, ownerId);
        if (fields.Count > Limits.FieldsPerPlayer) throw TooMany();
        foreach (var (name, value) in fields)
        {
            Limits.RequireLine(name, Limits.NameLength, "A field's name");
            Limits.Require(value is not null && Limits.IsStorable(value), "A field's value must be text.");
            if (value!.Length > Limits.FieldLength)
                throw new BackendException(Refusal.TooLarge, $"A field holds at most {Limits.FieldLength} characters.");
        }
        return database.Write(async connection =>
        {
            // Touching the player's row makes one player's patches take turns, so two never mix or pass the bound together.
            await connection.ExecuteAsync("UPDATE players SET display_name = display_name WHERE id = @Id", player);
            await connection.ExecuteAsync(
                """
                INSERT INTO player_fields (player_id, name, value) VALUES (@Id, @Key, @Value)
                ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value
                """,
                fields.Select(field => new { player.Id, field.Key, field.Value }).ToList());
            var all = await ReadAll(connection, player);
            RequireFits(all.Data);
            return all;
        });
    }

    private static async Task<PlayerData> ReadAll(DbConnection connection, Player player)
    {
        var rows = await connection.QueryAsync<(string, string)>("SELECT name, value FROM player_fields WHERE player_id = @Id", player);
        return new PlayerData(rows.ToDictionary());
    }

    private static void RequireOwner(Player player, string ownerId)
    {
        if (player.Id != ownerId)
            throw new BackendException(Refusal.NotYours, "This is another player's data.");
    }

    private static void RequireFits(IReadOnlyDictionary<string, string> fields)
    {
        if (fields.Count > Limits.FieldsPerPlayer) throw TooMany();
        if (fields.Sum(field => Encoding.UTF8.GetByteCount(field.Key) + Encoding.UTF8.GetByteCount(field.Value)) > Limits.PlayerDataBytes)
            throw new BackendException(Refusal.TooLarge, $"A player's fields hold at most {Limits.PlayerDataBytes} bytes in all.");
    }

    private static BackendException TooMany() => new(Refusal.TooLarge, $"A player has at most {Limits.FieldsPerPlayer} fields.");
}
