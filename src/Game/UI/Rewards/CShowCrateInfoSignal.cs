/*
 * Carries its four constructor arguments over the event bus with no setters; Content keeps the
 * caller's own array, so later writes to its elements show here.
 */
using System.Numerics;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Rewards;

/// <summary>Shows the crate-contents pop-up at a world position.</summary>
public sealed class CShowCrateInfoSignal(Vector3 position, IValueEntity[] content, bool isMultiplier, float positionOffset) : IEventBusSignal
{
    public Vector3 Position { get; } = position;

    public IValueEntity[] Content { get; } = content;

    public bool IsMultiplier { get; } = isMultiplier;

    public float PositionOffset { get; } = positionOffset;
}
