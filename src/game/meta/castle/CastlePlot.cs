namespace Corvel.Game;

/// <summary>A building's place on its map: a signpost until it is built, and then the building.</summary>
public sealed class CastlePlot(Image building, SceneObject signpost) : Component
{
    /// <summary>The look that stands there; none while the plot is empty.</summary>
    public Sprite? Sprite => building.Sprite;

    public static CastlePlot AddTo(SceneObject map, CastleBuilding building, Sprite soil)
    {
        var at = building.Position * Screen.UnitsPerWorldUnit;
        var plot = map.AddUi(building.Name, Place.At(at.X, at.Y, 0, 0));
        Stand(plot.AddImage("Soil", default), soil);
        var signpost = Stand(plot.AddImage("Signpost", default), Sprite.Load("castle/kit#signpost"));
        var image = plot.AddImage("Building", default);
        image.SceneObject.Hidden();
        return plot.Add(new CastlePlot(image, signpost.SceneObject));
    }

    public void Show(Sprite look)
    {
        signpost.SetActive(false);
        Stand(building, look).SceneObject.SetActive(true);
    }

    /// <summary>Makes the building spring up, as if it had just been set down.</summary>
    public void Bounce() => building.Transform.PunchScale(new Vector2(-0.12f, 0.2f), 0.7f, vibrations: 4);

    /// <summary>Shows a sprite at its own size, with its pivot on the plot.</summary>
    private static Image Stand(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.Rect.Size = sprite.Bounds.Size * Screen.UnitsPerWorldUnit;
        image.Rect.Pivot = -sprite.Bounds.Min / sprite.Bounds.Size;
        image.Transform.LocalPosition = default;
        return image;
    }
}
