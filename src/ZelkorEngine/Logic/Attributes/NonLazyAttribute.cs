namespace ZelkorEngine;

/// <summary>Marks a design-data collection as non-lazy; nothing in the running game reads it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NonLazyAttribute : Attribute
{
}
