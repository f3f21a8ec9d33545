namespace Corvel.Engine.Tests;

/// <summary>A headless world with one empty canvas.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Root = new SceneObject("Canvas").Spawn();
        Root.AddCanvas();
    }

    protected HeadlessHost Host { get; } = new();

    protected SceneObject Root { get; }

    /// <summary>The names of the buttons that were clicked, in order.</summary>
    protected List<string> Clicks { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>The quads on the screen, back to front.</summary>
    protected static DrawCommand[] Picture()
    {
        var list = new DrawList();
        Stage.Draw(list);
        return [.. list.Commands.ToArray().Where(command => command.Kind == DrawKind.Quad)];
    }

    protected Button AddButton(SceneObject parent, string name, Place place)
    {
        var button = parent.AddImage(name, place).SceneObject.Add<Button>();
        button.Clicked += () => Clicks.Add(name);
        return button;
    }
}
