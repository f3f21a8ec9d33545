using System.Text;
using System.Text.Json;

namespace Corvel.Platform;

// The last resort, when neither the save nor its backup is whole.
public sealed partial class Preferences
{
    /// <summary>Takes over every entry of a damaged file that has the type of its table, up to where the text breaks off.</summary>
    private void Salvage(string name, Action<string> report)
    {
        if (storage.Read(name) is not { } text) return;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { AllowTrailingCommas = true });
        var (table, key, rescued) = ("", "", 0);
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 }) table = reader.GetString()!;
                else if (reader.TokenType == JsonTokenType.PropertyName) key = reader.GetString()!;
                else if (reader.CurrentDepth == 2 && TryTake(table, key, ref reader)) rescued++;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // What came before the break is all there is.
        }

        if (rescued > 0) report($"Rescued {rescued} of the values in {name}.");
    }

    private bool TryTake(string table, string key, ref Utf8JsonReader value)
    {
        switch (table, value.TokenType)
        {
            case ("ints", JsonTokenType.Number) when value.TryGetInt32(out var whole):
                SetInt(key, whole);
                return true;
            case ("floats", JsonTokenType.Number) when value.TryGetSingle(out var number) && float.IsFinite(number):
                SetFloat(key, number);
                return true;
            case ("strings", JsonTokenType.String):
                SetString(key, value.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
