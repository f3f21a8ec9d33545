namespace Halvorn.UniUI;

/// <summary>The kinds of press motion. Normal kinds sink on press and rise on release; Uniform kinds pulse on press, Late on release.</summary>
public enum EUIMotionType
{
    Immediate = 0,
    NormalEase = 1,
    NormalCurve = 4,
    UniformEase = 6,
    UniformCurve = 9,
    LateEase = 10,
    LateCurve = 11,
}
