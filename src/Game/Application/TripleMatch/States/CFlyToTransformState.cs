using Application.Save;
using System.Numerics;
using Selk.Platform.Objects;

namespace Application.TripleMatch.States;

/// <summary>The item moves onto a (possibly moving) transform over a duration after a delay, then rests on it.</summary>
public sealed class CFlyToTransformState : CBaseItemState
{
    private Transform? _target;
    private Vector3 _startPos;
    private Vector3 _startScale;
    private Quaternion _startRotation;
    private double _startTime;
    private float _duration;
    private float _delay;

    /// <summary>Records the item's values now and the target, duration, delay and save state; returns the state.</summary>
    public CFlyToTransformState Init(Transform target, float duration, float delay, ESavedItemState savedState)
    {
        _target = target;
        _duration = duration;
        _delay = delay;
        _startPos = Item.Position;
        _startScale = Item.RelativeScale;
        _startRotation = Item.Rotation;
        _startTime = Now;
        SetSaveState(savedState);
        return this;
    }

    /// <inheritdoc />
    public override void Start()
    {
        base.Start();
        Item.SetIsKinematic(true);
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (_target is not { IsDestroyed: false } target)
        {
            return;
        }

        var elapsed = (float)(Now - _startTime);
        var p = elapsed < _delay ? 0f : _duration > 0f ? (elapsed - _delay) / _duration : 1f;
        var k = Clamp01(p);
        Item.SetPosition(Vector3.Lerp(_startPos, target.Position, k));
        Item.SetRotation(Quaternion.Lerp(_startRotation, target.Rotation, k));
        Item.SetScaleRelativeToDefaultScale(Vector3.Lerp(_startScale, target.LocalScale, k));
    }
}
