namespace Corvel.Engine;

/// <summary>A child's wishes to the layout of its parent.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Its share of the width that a row's fixed children leave over; 0 or less keeps its own width.</summary>
    public float FlexibleWidth { get; set; } = -1;

    /// <summary>The same for its height in a column.</summary>
    public float FlexibleHeight { get; set; } = -1;
}
