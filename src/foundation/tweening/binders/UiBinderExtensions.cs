/*
 * Drives the opacity of a group and the colour, alpha or fill of an image from streams. Each class
 * holds one Binder with a single assignment, and its two methods call Sink, to subscribe and
 * write, or Tap, to write while the stream passes on. No value has to be read first, as each
 * assignment sets its whole property.
 */
namespace Halvorn.UniTween;

/// <summary>Binds streams to the opacity of a group.</summary>
public static class CanvasGroupFadeExtensions
{
    /// <summary>
    /// The value is assigned as it comes, with no clamping to the range 0 to 1 here.
    /// </summary>
    private static readonly Binder<UiGroup, float> Binder = new((canvasGroup, value) => canvasGroup.Alpha = value);

    /// <summary>
    /// Shares its name with the method for images; the type of the target picks the overload.
    /// </summary>
    public static IDisposable SubscribeToFade(
        this IObservable<float> source, UiGroup canvasGroup, Action<Exception, UiGroup>? onError = null, Action<UiGroup>? onCompleted = null) =>
        Binder.Sink(source, canvasGroup, onError, onCompleted);

    public static IObservable<float> DoToFade(
        this IObservable<float> source, UiGroup canvasGroup, Action<Exception>? onError = null, Action? onCompleted = null) =>
        Binder.Tap(source, canvasGroup, onError, onCompleted);
}

/// <summary>Binds streams to the colour of an image.</summary>
public static class ImageColorExtensions
{
    /// <summary>
    /// Sets all four channels, alpha included, so a colour stream and a fade on the same image
    /// compete and the later write wins.
    /// </summary>
    private static readonly Binder<Image, Color> Binder = new((image, value) => image.Color = value);

    public static IDisposable SubscribeToColor(
        this IObservable<Color> source, Image image, Action<Exception, Image>? onError = null, Action<Image>? onCompleted = null) =>
        Binder.Sink(source, image, onError, onCompleted);

    public static IObservable<Color> DoToColor(
        this IObservable<Color> source, Image image, Action<Exception>? onError = null, Action? onCompleted = null) =>
        Binder.Tap(source, image, onError, onCompleted);
}

/// <summary>Binds streams to the alpha of an image.</summary>
public static class ImageFadeExtensions
{
    private static readonly Binder<Image, float> Binder = new((image, value) => image.Alpha = value);

    public static IDisposable SubscribeToFade(
        this IObservable<float> source, Image image, Action<Exception, Image>? onError = null, Action<Image>? onCompleted = null) =>
        Binder.Sink(source, image, onError, onCompleted);

    /// <summary>
    /// Each value is written before it is passed on, so a subscriber that reads the image finds the
    /// alpha already set.
    /// </summary>
    public static IObservable<float> DoToFade(
        this IObservable<float> source, Image image, Action<Exception>? onError = null, Action? onCompleted = null) =>
        Binder.Tap(source, image, onError, onCompleted);
}

/// <summary>Binds streams to the fill of an image.</summary>
public static class ImageFillAmountExtensions
{
    private static readonly Binder<Image, float> Binder = new((image, value) => image.Fill = value);

    /// <summary>
    /// Disposing the result stops the writing and leaves the fill at its last value; onCompleted is
    /// then not called.
    /// </summary>
    public static IDisposable SubscribeToFillAmount(
        this IObservable<float> source, Image image, Action<Exception, Image>? onError = null, Action<Image>? onCompleted = null) =>
        Binder.Sink(source, image, onError, onCompleted);

    public static IObservable<float> DoToFillAmount(
        this IObservable<float> source, Image image, Action<Exception>? onError = null, Action? onCompleted = null) =>
        Binder.Tap(source, image, onError, onCompleted);
}
