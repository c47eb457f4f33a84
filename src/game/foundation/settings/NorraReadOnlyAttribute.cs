namespace Norra.Utilities;

/// <summary>Marks a public field that is there to be looked at, not authored. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NorraReadOnlyAttribute : Attribute;
