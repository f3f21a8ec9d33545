using System.Collections;

namespace Corvel.Game;

/// <summary>Where <see cref="ObjectUtils.AutoGet"/> looks.</summary>
public enum GetDir
{
    Self,
    Child,
    Parent,
}

/// <summary>Small generic functions over scene objects and lists.</summary>
public static partial class ObjectUtils
{
    /// <param name="assets">Has no effect: templates hold no objects until they are built.</param>
    public static List<(T Found, string Place)> GetObjectsOfType<T>(bool scene, bool assets) where T : class =>
        scene ? [.. Scenes.FindAll<T>().Select(found => (found, "scene"))] : [];

    public static T? GetSceneObjectOfType<T>() where T : class => GetSceneObjectsOfType<T>().FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> of the active scene, on inactive objects too, found as the caller iterates.</summary>
    public static IEnumerable<T> GetSceneObjectsOfType<T>() where T : class =>
        Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <param name="connectPrefab">Has no effect: a copy keeps no link to its template.</param>
    public static T InstantiatePrefab<T>(Template template, Transform parent, bool connectPrefab = false) where T : class =>
        template.Instantiate(parent.SceneObject).Require<T>();

    public static void AutoGet<T>(this Component o, ref T? target, GetDir dir = GetDir.Self, bool inactiveChild = false) where T : class =>
        target = dir switch
        {
            GetDir.Child => o.SceneObject.GetInChildren<T>(inactiveChild),
            GetDir.Parent => o.SceneObject.GetInParents<T>(),
            _ => o.Get<T>(),
        };

    /// <summary>Destroys every active object with a <typeparamref name="T"/>, from this one down, last first.</summary>
    /// <param name="asset">Has no effect: content is never destroyed.</param>
    public static void ClearChildrenOfType<T>(this Transform transform, bool immediate = false, bool asset = false) where T : Component
    {
        foreach (var found in transform.SceneObject.GetAllInChildren<T>().Reverse().Where(found => found.IsAlive))
        {
            if (immediate) found.SceneObject.DestroyNow();
            else found.SceneObject.Destroy();
        }
    }

    public static void CopyRigidbody(Body from, Body to)
    {
        to.Mass = from.Mass;
        to.Drag = from.Drag;
        to.SpinDrag = from.SpinDrag;
        to.Locks = from.Locks;
        to.GravityScale = from.GravityScale;
        to.Kind = from.Kind;
        to.IsContinuous = from.IsContinuous;
    }

    /// <summary>The element at an index that wraps around both ends.</summary>
    public static T GetRepeat<T>(this IReadOnlyList<T> list, int i) => list[Repeat(i, list.Count)];

    /// <summary>Wraps a value into [0, count); 0 for an empty range.</summary>
    public static int Repeat(int value, int count) => count < 1 ? 0 : (value % count + count) % count;

    public static Vector3 AverageVectors(IReadOnlyList<Vector3>? vectors) =>
        vectors is { Count: > 0 } ? vectors.Aggregate(Vector3.Add) / vectors.Count : Vector3.Zero;

    /// <summary>Runs <paramref name="onComplete"/> after one wait, as a routine of the component.</summary>
    public static Routine TWLEWait(this Component c, Wait? wait, Action? onComplete)
    {
        return c.StartRoutine(WaitRoutine());

        IEnumerator WaitRoutine()
        {
            yield return wait;
            onComplete?.Invoke();
        }
    }
}
