using System.Diagnostics.CodeAnalysis;

namespace Halvorn.Utility;

/// <summary>Shuffles, random picks and small tests over collections, and partial changes to positions.</summary>
public static class Util
{
    /// <summary>Shuffles the list in place.</summary>
    public static void Shuffle<T>(this IList<T> source)
    {
        for (var last = source.Count - 1; last > 0; last--)
        {
            var other = RandomInstance.This.Next(last + 1);
            (source[other], source[last]) = (source[last], source[other]);
        }
    }

    /// <summary>A new dictionary with the same pairs, enumerated in a random order.</summary>
    public static Dictionary<T1, T2> Shuffle<T1, T2>(this IDictionary<T1, T2> source) where T1 : notnull
    {
        var keys = source.Keys.ToArray();
        Shuffle(keys);
        return MakeDictionary(keys, Array.ConvertAll(keys, key => source[key]));
    }

    /// <summary>A random element, or the default value when the list is empty.</summary>
    public static T? PickRandom<T>(this IList<T> collection) =>
        Present(collection).Count == 0 ? default : collection[RandomInstance.This.Next(0, collection.Count)];

    public static bool Exists<T>(this IList<T> collection, T value) => Present(collection).Contains(value);

    public static bool Exists<T>(this T[] collection, T value)
    {
        foreach (var element in Present(collection))
        {
            if (Equals<T>(element, value))
                return true;
        }

        return false;
    }

    public static bool Equals<T>(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? collection) => collection is null or { Count: 0 };

    /// <summary>Pairs each key with the value at the same index.</summary>
    public static Dictionary<TKey, TValue> MakeDictionary<TKey, TValue>(TKey[] keys, TValue[] values) where TKey : notnull
    {
        if (keys is null || values is null)
            throw Error.ArgumentNull(keys is null ? nameof(keys) : nameof(values));
        if (keys.Length != values.Length)
            throw new ArgumentException("Size keys and size values diffirent!");
        return keys.Zip(values).ToDictionary();
    }

    /// <summary>Replaces the given components of the local position and keeps the others.</summary>
    public static Transform SetLocalPosition(this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        transform.LocalPosition3 = transform.LocalPosition3.Change(x, y, z);
        return transform;
    }

    /// <summary>A copy with the given components replaced.</summary>
    public static Vector3 Change(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    private static T Present<T>(T? collection) where T : class => collection ?? throw Error.ArgumentNull(nameof(collection));
}
