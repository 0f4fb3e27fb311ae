using System.Numerics;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Particles;
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace Application.TripleMatch.States;

/// <summary>
/// A special item's flight to a place on the screen along a quadratic arc, scaling by its curve, turning upright
/// in its first half, with a trail behind it.
/// </summary>
public abstract class CBaseFlyAndScaleState : CBaseItemState
{
    /// <summary>The relative scale over the flight.</summary>
    public AnimationCurve? _scaleCurve;

    private CSpecialItemTrailHandler? _trailParticleHandler;
    private Quaternion _targetRotation;
    private Quaternion _startRotation;
    private Vector3 _initialPosition;
    private Vector3 _targetPosition;
    private Vector3 _control;
    private double _startTime;
    private float _duration;

    /// <summary>The arc's control point.</summary>
    public Vector3 ControlPoint => _control;

    /// <summary>Starts the flight clock, records the start and target and starts a trail at the item; returns the state.</summary>
    public CBaseFlyAndScaleState Init(float duration, Vector3 targetPosition, CParticlesPool particlesPool)
    {
        ArgumentNullException.ThrowIfNull(particlesPool);
        _startTime = Now;
        _duration = duration;
        _initialPosition = Item.Position;
        _targetPosition = targetPosition;
        _startRotation = Item.Rotation;
        _targetRotation = Upright;
        _control = ControlPointOf(_initialPosition, _targetPosition, ScreenHeight());
        _trailParticleHandler = particlesPool.Get<CSpecialItemTrailHandler>(EParticle.SpecialItemTrail);
        _trailParticleHandler.Init(_initialPosition);
        return this;
    }

    /// <inheritdoc />
    public override void Update()
    {
        var t = _duration > 0f ? Clamp01((float)((Now - _startTime) / _duration)) : 1f;
        Item.SetScaleRelativeToDefaultScale(new Vector3(Evaluate(_scaleCurve, t, 1f)));
        var u = 1f - t;
        var position = (u * u * _initialPosition) + (2f * t * u * _control) + (t * t * _targetPosition);
        Item.SetPosition(position);
        if (t <= 0.5f)
        {
            Item.SetRotation(Quaternion.Lerp(_startRotation, _targetRotation, 2f * t));
        }

        if (t >= 1f)
        {
            InvokeComplete();
        }

        _trailParticleHandler?.UpdatePosition(position);
    }

    /// <inheritdoc />
    public override void Stop()
    {
        base.Stop();
        Item.SetScaleRelativeToDefaultScale(Vector3.One);
        _trailParticleHandler?.Stop();
        _trailParticleHandler = null;
    }

    /// <summary>The arc's control x for the sideways offset <paramref name="offset"/>.</summary>
    protected abstract float ControlX(Vector3 start, Vector3 target, float offset);

    private Vector3 ControlPointOf(Vector3 p0, Vector3 p1, float screenHeight)
    {
        var h = MathF.Abs(p0.Y - p1.Y);
        var k = screenHeight > 0f ? Clamp01(h / screenHeight) : 0f;
        var offset = 5f + (5f * k);
        return new Vector3(ControlX(p0, p1, offset), MathF.Max(p0.Y, p1.Y) + (0.5f * h), (p0.Z + p1.Z) / 2f);
    }

    private static float ScreenHeight()
    {
        try
        {
            return Screen.Height;
        }
        catch (InvalidOperationException)
        {
            return 0f;
        }
    }
}
