namespace Corvel.Engine;

/// <summary>A last pass over every picture, in screen space, for code that draws without objects.</summary>
public static class ImmediateGui
{
    private const int OverEverything = 1000;

    /// <summary>Raised with the list to draw into, each time the current world is drawn.</summary>
    public static event Action<DrawList>? Drawing
    {
        add => World.Service<Pass>().Listeners += value;
        remove => World.Service<Pass>().Listeners -= value;
    }

    private sealed class Pass
    {
        public Pass() => Stage.AddOverlay(OverEverything, list => Listeners?.Invoke(list));

        public Action<DrawList>? Listeners { get; set; }
    }
}
