using System.Buffers;
using System.Text;

namespace Corvel.Backend;

/// <summary>The bounds on everything a player can send or store. Lengths count characters.</summary>
public static class Limits
{
    public const int BodyBytes = 256 * 1024;
    public const int SecretLength = 256;
    public const int NameLength = 64;
    public const int BoardsPerPlayer = 256;
    public const int RowsPerPage = 100;
    public const int FieldsPerPlayer = 128;
    public const int FieldLength = 64 * 1024;

    /// <summary>
    /// All of one player's field names and values together, in UTF-8. The game's backup of a save that has everything takes
    /// about 3 KB, so this leaves it room to grow, and still bounds what a client that is not the game can store.
    /// </summary>
    public const int PlayerDataBytes = 64 * 1024;

    /// <summary>Refuses anything but one line of visible text.</summary>
    internal static void RequireLine(string text, int maxLength, string what)
    {
        Require(HasLineLength(text, maxLength), $"{what} must have 1 to {maxLength} characters.");
        Require(IsVisible(text), $"{what} holds a character that is not allowed.");
    }

    /// <summary>Whether <see cref="RequireLine"/> takes the text, for those who must send only what the server takes.</summary>
    public static bool IsLine(string text, int maxLength) => HasLineLength(text, maxLength) && IsVisible(text);

    internal static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new BackendException(Refusal.BadRequest, otherwise);
    }

    private static bool HasLineLength(string text, int maxLength) => !string.IsNullOrWhiteSpace(text) && text.Length <= maxLength;

    private static bool IsVisible(string text) => IsStorable(text) && !text.Any(char.IsControl);

    /// <summary>Whether both databases give the text back unchanged: no zero character and no half of a surrogate pair.</summary>
    internal static bool IsStorable(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out var length) != OperationStatus.Done || rune.Value == 0)
                return false;
            text = text[length..];
        }
        return true;
    }
}
