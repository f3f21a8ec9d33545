using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>
/// Melts drops into one body. Each adds a soft blob to a grid, and the grid becomes a mesh whose texture coordinates are density and
/// depth under the surface. A ramp picture turns those into edge, rim and gradient for every pixel, with no shader of our own.
/// </summary>
internal sealed class DensityField
{
    private const float Cell = 0.06f;

    /// <summary>The density at a ramp's right edge. A lone drop peaks at 1.</summary>
    private const float FullDensity = 2;

    /// <summary>The density at which a fluid ends; ramps have their edge there.</summary>
    private const float SurfaceDensity = 0.5f;

    /// <summary>Cells thinner than this are not drawn, so ramps are clear up to it.</summary>
    private const float LeastDensity = 0.12f;

    /// <summary>The depth, in world units, at a ramp's bottom edge.</summary>
    private const float FullDepth = 1.6f;

    /// <summary>Empty cells round the blobs, so that looking at a neighbour never leaves the grid.</summary>
    private const int Border = 3;

    /// <summary>Well inside the body, where colours change slowly, this many cells of a row share one quad.</summary>
    private const int LongestRun = 10;

    private readonly List<(Vector2 Center, float Reach)> blobs = [];
    private readonly List<Vertex> mesh = [];
    private float[] density = [], depth = [];
    private Rect view, extent;
    private Vector2 origin;
    private int columns, rows;

    public void Begin(Rect visible)
    {
        view = visible.Grown(1);
        blobs.Clear();
    }

    public void Add(Vector2 center, float reach)
    {
        if (reach <= 0 || !view.Contains(center)) return;
        var box = Rect.Around(center, new Vector2(2 * reach));
        extent = blobs.Count == 0 ? box : extent.Union(box);
        blobs.Add((center, reach));
    }

    /// <summary>Triangles in world space, good until the next call.</summary>
    public ReadOnlySpan<Vertex> BuildMesh()
    {
        mesh.Clear();
        ClearGrid();
        foreach (var (center, reach) in blobs) Splat((center - origin) / Cell, reach / Cell);
        MeasureDepth();
        for (var y = 0; y < rows - 1; y++)
        {
            for (var x = 0; x < columns - 1; x++)
            {
                var at = y * columns + x;
                if (density[at] + density[at + 1] + density[at + columns] + density[at + columns + 1] < LeastDensity) continue;
                var right = x + RunLengthAt(at);
                var (corner, opposite) = (VertexAt(x, y), VertexAt(right, y + 1));
                mesh.AddRange(corner, VertexAt(right, y), opposite, corner, opposite, VertexAt(x, y + 1));
                x = right - 1;
            }
        }

        return CollectionsMarshal.AsSpan(mesh);
    }

    /// <summary>1 where a circle lies well inside the body, falling to 0 as it reaches the edge.</summary>
    public float CoverAround(Vector2 center, float radius)
    {
        var least = MathF.Min(
            MathF.Min(DensityAt(center + new Vector2(radius, 0)), DensityAt(center - new Vector2(radius, 0))),
            MathF.Min(DensityAt(center + new Vector2(0, radius)), DensityAt(center - new Vector2(0, radius))));
        return MathX.InverseLerp(SurfaceDensity, 2 * SurfaceDensity, least);
    }

    /// <summary>About how many blobs overlap at the point.</summary>
    public float DensityAt(Vector2 point)
    {
        var cell = (point - origin) / Cell;
        if (cell.X < 0 || cell.Y < 0 || cell.X >= columns - 1 || cell.Y >= rows - 1) return 0;
        var (at, across) = ((int)cell.Y * columns + (int)cell.X, cell.X % 1);
        float AlongRow(int left) => float.Lerp(density[left], density[left + 1], across);
        return float.Lerp(AlongRow(at), AlongRow(at + columns), cell.Y % 1);
    }

    /// <summary>How many cells, from this one rightwards, can share a quad.</summary>
    private int RunLengthAt(int at)
    {
        var length = 1;
        while (length < LongestRun && IsWellInside(at) && IsWellInside(at + length) && IsWellInside(at + length + 1)) length++;
        return length;
    }

    private bool IsWellInside(int at) =>
        MathF.Min(density[at], density[at + columns]) > 0.8f * FullDensity && depth[at + columns] > 2.5f * Cell;

    // The grid keeps to fixed points of the world; otherwise one stray drop would make the whole surface shimmer.
    private void ClearGrid()
    {
        origin = new Vector2(MathF.Floor(extent.Min.X / Cell) - Border, MathF.Floor(extent.Min.Y / Cell) - Border) * Cell;
        (columns, rows) = ((int)(extent.Width / Cell) + 2 * Border + 2, (int)(extent.Height / Cell) + 2 * Border + 2);
        if (density.Length < columns * rows) (density, depth) = (new float[2 * columns * rows], new float[2 * columns * rows]);
        Array.Clear(density, 0, columns * rows);
        Array.Clear(depth, 0, columns * rows);
    }

    private void Splat(Vector2 center, float reach)
    {
        for (var y = (int)(center.Y - reach) + 1; y < center.Y + reach; y++)
        {
            for (var x = (int)(center.X - reach) + 1; x < center.X + reach; x++)
            {
                var nearness = 1 - Vector2.DistanceSquared(new Vector2(x, y), center) / (reach * reach);
                if (nearness > 0) density[y * columns + x] += nearness * nearness;
            }
        }
    }

    /// <summary>A point is one cell deeper than the fluid above it. Averaging over a few columns keeps streaks out.</summary>
    private void MeasureDepth()
    {
        for (var at = (rows - Border) * columns; at >= Border; at--)
        {
            if (density[at] <= 0) continue;
            var above = at + columns;
            var (sum, weights) = (0f, 0f);
            for (var neighbour = above - 2; neighbour <= above + 2; neighbour++)
            {
                var weight = MathF.Min(density[neighbour], 1);
                (sum, weights) = (sum + depth[neighbour] * weight, weights + weight);
            }

            var submerged = MathX.InverseLerp(SurfaceDensity / 2, 2 * SurfaceDensity, density[at]);
            depth[at] = sum / MathF.Max(weights, 0.5f) + Cell * submerged;
        }
    }

    private Vertex VertexAt(int x, int y) => new(
        origin + new Vector2(x, y) * Cell,
        new Vector2(MathF.Min(density[y * columns + x] / FullDensity, 1), 1 - MathF.Min(depth[y * columns + x] / FullDepth, 1)),
        Color.White);
}
