namespace Corvel.Engine;

/// <summary>Which of the 32 layers meet which, as solids and as triggers alike. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] rows = new int[32];

    internal LayerMatrix() => SetAll(true);

    /// <summary>Goes up with every change, so that colliders know to look at their contacts again.</summary>
    internal int Revision { get; private set; }

    public bool Meets(int a, int b) => (rows[a] & (1 << b)) != 0;

    public void Set(int a, int b, bool meets)
    {
        rows[a] = meets ? rows[a] | (1 << b) : rows[a] & ~(1 << b);
        rows[b] = meets ? rows[b] | (1 << a) : rows[b] & ~(1 << a);
        Revision++;
    }

    public void SetAll(bool meets)
    {
        Array.Fill(rows, meets ? ~0 : 0);
        Revision++;
    }

    /// <summary>A bit for every layer that this one meets.</summary>
    internal int Row(int layer) => rows[layer];
}
