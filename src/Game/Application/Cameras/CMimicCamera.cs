using Selk.Platform.Objects;

namespace Application.Cameras;

/// <summary>A cutscene camera that takes another object's world pose after every frame's updates; with its target gone it keeps the last pose.</summary>
public class CMimicCamera : CGameCamera
{
    private Transform? _mimicTarget;

    /// <summary>The object followed, or null.</summary>
    public Transform? MimicTarget => _mimicTarget;

    /// <summary>Follows <paramref name="target"/> from now on, taking its pose at once.</summary>
    public void SetMimicTransform(Transform? target)
    {
        _mimicTarget = target;
        CopyPose();
    }

    /// <inheritdoc />
    protected override void LateUpdate() => CopyPose();

    private void CopyPose()
    {
        if (!EngineObject.IsAlive(_mimicTarget))
            return;

        Transform.Position = _mimicTarget!.Position;
        Transform.Rotation = _mimicTarget.Rotation;
    }
}
