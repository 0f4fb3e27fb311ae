namespace ZelkorEngine;

/// <summary>An element that can be drawn in proportion to its weight.</summary>
public interface IRandomWeight
{
    /// <summary>The relative chance of the element; 0 or more.</summary>
    float Weight { get; }
}
