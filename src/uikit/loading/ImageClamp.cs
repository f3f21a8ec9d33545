namespace Halvorn.Loading;

/// <summary>Scrolls the picture of the image on its object, endlessly.</summary>
public class ImageClamp : Component
{
    public EDirection eDirection = EDirection.Right;

    /// <summary>Widths or heights of the picture per second of game time.</summary>
    public float speed;

    private Image _image = null!;

    /// <summary>The way the picture moves.</summary>
    public enum EDirection
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    protected override void OnWake() => _image = Require<Image>();

    protected override void OnFrame()
    {
        // The window onto the picture moves against the way the picture is to go.
        var shift = Clock.DeltaTime * speed * eDirection switch
        {
            EDirection.Left => Vector2.UnitX,
            EDirection.Right => -Vector2.UnitX,
            EDirection.Up => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        _image.Uv = new Rect(_image.Uv.Min + shift, _image.Uv.Max + shift);
    }
}
