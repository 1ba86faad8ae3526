namespace HouseFixers.Frame;

/// <summary>
/// Marks a not-null field that its behaviour fills in by itself once it first runs, so that the
/// start-up check for fields a scene builder left unset passes it by.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotFromBuilderAttribute : Attribute;
