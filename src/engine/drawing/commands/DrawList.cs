using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>A picture as commands, back to front. The engine fills it and the window draws it.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];
    private readonly Stack<Rect> clips = new();

    /// <summary>Follows the matrix of every command added: the camera's for the world, none for the UI.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the colour of every command added.</summary>
    public Color Tint { get; set; } = Color.White;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The part of the screen that can be drawn on now, if it is limited.</summary>
    public Rect? Clip => clips.TryPeek(out var clip) ? clip : null;

    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
        clips.Clear();
        (View, Tint) = (Matrix3x2.Identity, Color.White);
    }

    /// <summary>Draws a sprite at its own size in world units, with its pivot at the matrix's origin.</summary>
    public void AddSprite(Sprite sprite, Matrix3x2 matrix, Color color, Blend blend = Blend.Normal) =>
        AddQuad(sprite, sprite.Bounds, Rect.Unit, matrix, color, blend);

    public void AddQuad(Sprite? sprite, Rect rect, Rect uv, Matrix3x2 matrix, Color color, Blend blend = Blend.Normal) =>
        Add(Command(DrawKind.Quad, matrix, color) with { Sprite = sprite, Rect = rect, Uv = uv, Blend = blend });

    /// <summary>Draws triangles whose coordinates look colours up in <paramref name="ramp"/>.</summary>
    public void AddShaded(Sprite ramp, ReadOnlySpan<Vertex> corners, Matrix3x2 matrix, Color color)
    {
        Add(Command(DrawKind.Shaded, matrix, color) with { Sprite = ramp, First = vertices.Count, Count = corners.Length });
        vertices.AddRange(corners);
    }

    public void AddText(string text, TextStyle style, Rect rect, Matrix3x2 matrix, Color color) =>
        Add(Command(DrawKind.Text, matrix, color) with { Text = text, Style = style, Rect = rect });

    /// <summary>Limits what follows to a rectangle, within any earlier limit unless it breaks out, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, Matrix3x2 matrix, bool breaksOut = false)
    {
        var onScreen = rect.Transformed(matrix * View);
        clips.Push(Clip is { } outer && !breaksOut ? outer.Intersection(onScreen) : onScreen);
        AddClip();
    }

    public void PopClip()
    {
        clips.Pop();
        AddClip();
    }

    private void AddClip()
    {
        var kind = Clip is null ? DrawKind.Unclip : DrawKind.Clip;
        commands.Add(new DrawCommand(kind, Matrix3x2.Identity, Color.White) { Rect = Clip ?? default });
    }

    private DrawCommand Command(DrawKind kind, Matrix3x2 matrix, Color color) => new(kind, matrix * View, color * Tint);

    private void Add(in DrawCommand command)
    {
        if (command.Color.A > 0) commands.Add(command);
    }
}
