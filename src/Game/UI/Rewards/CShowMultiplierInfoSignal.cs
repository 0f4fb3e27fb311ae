/*
 * Carries its three constructor arguments unchanged over the event bus; Parent is the transform
 * itself, not a position captured at sending time.
 */
using System.Numerics;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Rewards;

/// <summary>Shows the rewards-multiplier pop-up beside a transform.</summary>
public sealed class CShowMultiplierInfoSignal(Transform parent, Vector3 offset, int multiplier) : IEventBusSignal
{
    public Transform Parent { get; } = parent;

    public Vector3 Offset { get; } = offset;

    public int Multiplier { get; } = multiplier;
}
