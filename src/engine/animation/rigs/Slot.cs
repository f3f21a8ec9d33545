namespace Corvel.Engine;

/// <summary>A place on a bone where one picture shows. A bright one keeps its colours when its bone is tinted.</summary>
internal sealed record Slot(string Name, int Number, int Bone, string Picture, Matrix3x2 Placement, bool IsBright);
