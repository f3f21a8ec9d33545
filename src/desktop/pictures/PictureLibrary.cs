using System.Runtime.CompilerServices;

namespace Corvel.Desktop;

/// <summary>Finds the picture of a sprite or a label. Equal ones share a picture, so a reloaded level is not painted again.</summary>
internal sealed class PictureLibrary
{
    private const int FramesBetweenSweeps = 300;

    private readonly ConditionalWeakTable<Sprite, Picture> bySprite = [];
    private readonly Dictionary<string, Picture> byDocument = [];
    private readonly Dictionary<LabelContent, Picture> byLabel = [];
    private int frames;

    public Picture Of(Sprite sprite)
    {
        if (bySprite.TryGetValue(sprite, out var picture)) return picture;
        var document = DocumentOf(sprite);
        if (!byDocument.TryGetValue(document, out picture))
        {
            byDocument[document] = picture = new SvgPicture(sprite.Name, document, sprite.Bounds.Size * Sprite.PixelsPerUnit);
        }

        bySprite.Add(sprite, picture);
        return picture;
    }

    public Picture Of(in LabelContent label) => byLabel.TryGetValue(label, out var picture) ? picture : byLabel[label] = new LabelPicture(label);

    /// <summary>Now and then forgets the pictures that are no longer in any texture.</summary>
    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0) return;
        Sweep(byDocument);
        Sweep(byLabel);
    }

    private static void Sweep<TKey>(Dictionary<TKey, Picture> pictures) where TKey : notnull
    {
        foreach (var (key, picture) in pictures)
        {
            if (picture.Rasters.Count == 0) pictures.Remove(key);
        }
    }

    private static string DocumentOf(Sprite sprite)
    {
        try
        {
            return sprite.Svg;
        }
        catch (ContentException error)
        {
            Log.Error(error);
            return """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""";
        }
    }
}
