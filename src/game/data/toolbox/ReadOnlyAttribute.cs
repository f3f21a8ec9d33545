namespace Halvorn.Root.Attribute;

/// <summary>Marks a field that an inspector should show but not let anyone edit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : System.Attribute;
