namespace Corvel.Engine;

/// <summary>How far each part is from its rest, as one row of numbers so that poses are cheap to copy and blend.</summary>
internal sealed class Pose
{
    private const int ChannelCount = (int)Channel.Blue + 1;

    public Pose(int parts)
    {
        Values = new float[parts * ChannelCount];
        Rest();
    }

    public float[] Values { get; }

    public static int IndexOf(int part, Channel channel) => part * ChannelCount + (int)channel;

    public static Channel ChannelOf(int index) => (Channel)(index % ChannelCount);

    public void Rest()
    {
        for (var i = 0; i < Values.Length; i++) Values[i] = ChannelOf(i) < Channel.ScaleX ? 0 : 1;
    }

    public Vector2 Offset(int part) => new(Value(part, Channel.X), Value(part, Channel.Y));

    public float Turn(int part) => Value(part, Channel.Turn);

    public Vector2 Scale(int part) => new(Value(part, Channel.ScaleX), Value(part, Channel.ScaleY));

    public Color Tint(int part) =>
        new(Value(part, Channel.Red), Value(part, Channel.Green), Value(part, Channel.Blue), MathX.Clamp01(Value(part, Channel.Alpha)));

    private float Value(int part, Channel channel) => Values[IndexOf(part, channel)];
}
