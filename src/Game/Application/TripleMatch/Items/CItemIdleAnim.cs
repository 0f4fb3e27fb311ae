using System.Numerics;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>Spins its object about its local vertical axis at 50° a second of game time while enabled.</summary>
public sealed class CItemIdleAnim : Behaviour, IConstructable, IOnReturnToPool
{
    /// <summary>The spin in degrees a second.</summary>
    public const float DegreesPerSecond = 50f;

    private float _localTime;

    /// <summary>Starts disabled.</summary>
    public void Construct() => Enabled = false;

    /// <summary>Switches the spin.</summary>
    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    /// <inheritdoc />
    public void OnReturnToPool()
    {
        Transform.LocalEulerAngles = Vector3.Zero;
        _localTime = 0f;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _localTime += DegreesPerSecond * GameObject.World.Time.DeltaTime;
        Transform.LocalEulerAngles = new Vector3(0f, _localTime, 0f);
    }
}
