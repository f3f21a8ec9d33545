namespace Halvorn.Utility;

/// <summary>Makes the library's argument errors, for the caller to throw.</summary>
public static class Error
{
    public static ArgumentNullException ArgumentNull(string argumentName, string message = "") => new(argumentName, message);
}
