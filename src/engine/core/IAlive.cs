using System.Diagnostics.CodeAnalysis;

namespace Corvel.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IAlive
{
    bool IsAlive { get; }
}

/// <summary>Treats null and destroyed alike.</summary>
public static class AliveExtensions
{
    /// <summary>False for null and for something destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IAlive? thing) => thing is { IsAlive: true };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IAlive => thing.Exists() ? thing : null;
}
