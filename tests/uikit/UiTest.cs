namespace Halvorn.Tests;

/// <summary>A headless world with an empty canvas.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Root = new SceneObject("Canvas").Spawn().AddCanvas().SceneObject;

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Root { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>A 200 by 100 image at that point.</summary>
    protected Image AddImage(float x = 0, float y = 0) => Root.AddImage("Image", Place.At(x, y, 200, 100));
}
