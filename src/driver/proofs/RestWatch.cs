namespace Corvel.Driver;

/// <summary>Notices when nothing in the world has moved for a while. The trembling of a fluid does not count.</summary>
public sealed class RestWatch
{
    private const int TicksBetweenLooks = 20;
    private const float Trembling = 0.06f;

    private List<(Body Body, Vector2 Place)> places = [];
    private float lastMovement = Clock.UnscaledTime;

    public RestWatch() => World.Current.Hook(Phase.EndOfFrame, Look);

    public float SecondsAtRest => Clock.UnscaledTime - lastMovement;

    private void Look()
    {
        if (Clock.TickCount % TicksBetweenLooks != 0) return;
        List<(Body Body, Vector2 Place)> now = [.. Scenes.FindAll<Body>().Select(body => (body, body.Transform.Position))];
        var isStill = now.Count == places.Count
            && now.Zip(places).All(pair => pair.First.Body == pair.Second.Body
                && Vector2.Distance(pair.First.Place, pair.Second.Place) < Trembling);
        if (!isStill) (places, lastMovement) = (now, Clock.UnscaledTime);
    }
}
