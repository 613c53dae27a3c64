namespace Brickvolley.Core;

/// <summary>Marks a field that is there to be watched, not set from outside. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorReadOnlyAttribute : Attribute;
