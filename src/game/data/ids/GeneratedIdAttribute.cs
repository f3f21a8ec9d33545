namespace Doral.Common.GUID;

/// <summary>Marks a field that holds a generated id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GeneratedIdAttribute : Attribute;
