using System.Text.RegularExpressions;

namespace Corvel.Driver;

// Buttons and labels. An object is named as "Close", or with some of its ancestors as "PopupShop/Close".
public sealed partial class GameDriver
{
    private const int TicksBetweenLooks = 3;

    /// <summary>The texts of the visible labels, without their tags.</summary>
    public IEnumerable<string> Texts => Ui.VisibleLabels().Select(label => label.RichText ? Tag().Replace(label.Text, "") : label.Text);

    /// <summary>The controls that would answer a click now.</summary>
    public IEnumerable<Control> ReachableControls() =>
        Scenes.FindAll<Control>().Where(control => control.IsRunning && control.IsInteractable && Ui.Reaches(control.SceneObject));

    public bool CanClick(string name) => Named(name).Any(IsReachable);

    /// <summary>Clicks an object as soon as a player could, scrolling to it if need be.</summary>
    public void Click(string name)
    {
        SceneObject? target = null;
        if (Eventually(() => (target = FindReachable(name)) is not null && StaysUnderPointer(target))) Click(target!);
        else throw new PlayException($"cannot click {name}: {WhyUnreachable(name)}");
    }

    /// <summary>Presses and releases over an object's middle, whatever lies there.</summary>
    public void Click(SceneObject target)
    {
        var point = MiddleOf(target);
        Host.Send(new InputEvent.Press(point));
        Host.Send(new InputEvent.Release(target.IsAlive ? MiddleOf(target) : point));
    }

    /// <summary>Types into the input field that has the focus.</summary>
    public void Type(string text)
    {
        if (!Scenes.FindAll<InputField>().Any(field => field.IsFocused))
        {
            throw new PlayException("cannot type: no input field has the focus");
        }

        Host.Type(text);
    }

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for some visible label to hold the text.</summary>
    public void Expect(string text)
    {
        if (Eventually(() => Shows(text))) return;
        var shown = Texts.Where(shown => shown.Length > 0).Distinct().Select(shown => $"\"{shown.ReplaceLineEndings(" ")}\"");
        throw new PlayException($"no label holds \"{text}\"; there are {string.Join(", ", shown)}");
    }

    [GeneratedRegex("</?(color|size)[^<>]*>")]
    private static partial Regex Tag();

    private static Vector2 MiddleOf(SceneObject target) =>
        target.Get<UiRect>()?.Center ?? Camera.Main.WorldToScreen(target.Transform.Position);

    private static IEnumerable<SceneObject> Named(string name, bool includeHidden = false)
    {
        var steps = name.Split('/');
        var candidates = includeHidden ? Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true)) : Scenes.Objects;
        return candidates.Where(candidate => candidate.Name == steps[^1] && HasAncestors(candidate, steps.AsSpan(..^1)));
    }

    private static bool HasAncestors(SceneObject member, ReadOnlySpan<string> names) =>
        names.IsEmpty || (member.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));

    private static bool IsReachable(SceneObject target)
    {
        if (target.Get<UiRect>() is null) return Screen.Bounds.Contains(MiddleOf(target)) && !Ui.Covers(MiddleOf(target));
        var control = target.GetInParents<Control>();
        var isHeldBackByGroup = control is { Interactable: true, IsInteractable: false };
        return !isHeldBackByGroup && Ui.Reaches(control?.SceneObject ?? target);
    }

    private static SceneObject? FindReachable(string name)
    {
        var candidates = Named(name).ToList();
        return candidates.Find(IsReachable) ?? candidates.Find(candidate => ScrollTo(candidate) && IsReachable(candidate));
    }

    private static bool ScrollTo(SceneObject target)
    {
        if (target.Get<UiRect>() is not { } rect || target.Parent?.GetInParents<ScrollView>() is not { } list) return false;
        if (!Ui.Reaches(list.SceneObject)) return false;
        list.ScrollTo(rect);
        return true;
    }

    /// <summary>A new screen may hide some of its buttons in its first tick.</summary>
    private bool StaysUnderPointer(SceneObject target)
    {
        Host.Send(new InputEvent.Move(MiddleOf(target)));
        return target.IsAlive && target.IsActive && IsReachable(target);
    }

    private string WhyUnreachable(string name)
    {
        if (Named(name).FirstOrDefault() is { } shown)
        {
            var cover = Ui.TopAt(MiddleOf(shown));
            return cover is null || cover.IsWithin(shown) ? "it is off the screen or takes no clicks" : $"it is covered by {cover.Path}";
        }

        var choices = string.Join(", ", ReachableControls().Select(control => control.Name).Distinct());
        return $"{(Named(name, includeHidden: true).Any() ? "it is hidden" : "nothing has that name")}; one can click {choices}";
    }

    private bool Eventually(Func<bool> condition)
    {
        for (var ticks = 0; !condition(); ticks += TicksBetweenLooks)
        {
            if (ticks >= Patience * Clock.TicksPerSecond) return false;
            Host.Tick(TicksBetweenLooks);
        }

        return true;
    }
}
