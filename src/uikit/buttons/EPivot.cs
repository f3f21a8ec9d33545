namespace Halvorn.UniUI;

/// <summary>One of the nine points of a control's rectangle.</summary>
public enum EPivot
{
    UpperLeft = 1, UpperCenter = 2, UpperRight = 3,
    MiddleLeft = 4, MiddleCenter = 5, MiddleRight = 6,
    LowerLeft = 7, LowerCenter = 8, LowerRight = 9,
}
