namespace Brassmoor.Engine;

/// <summary>Marks a field that a scene builder must fill. The content check reports those left empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;
