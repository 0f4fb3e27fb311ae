using Application.Save;
using Selk.Platform.Objects;

namespace Application.TripleMatch.States;

/// <summary>The item copies a transform's world pose and local scale after every update.</summary>
public sealed class CMimicTransformState : CBaseItemState
{
    private Transform? _target;

    /// <summary>Sets the target and the save state; returns the state.</summary>
    public CMimicTransformState Init(Transform target, ESavedItemState savedState)
    {
        _target = target;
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
    public override void LateUpdate()
    {
        if (_target is not { IsDestroyed: false } target)
        {
            return;
        }

        Item.SetPosition(target.Position);
        Item.SetRotation(target.Rotation);
        Item.SetScaleRelativeToDefaultScale(target.LocalScale);
    }
}
