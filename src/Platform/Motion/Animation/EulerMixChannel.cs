namespace Selk.Platform.Motion.Animation;

/// <summary>
/// One axis of a transform's local Euler angles. The three axes of a transform share one <see cref="EulerPose"/>
/// that the mixer writes once per sample, so reading angles back from the rotation never flips an axis halfway.
/// </summary>
internal sealed class EulerMixChannel(EulerPose pose, int axis) : MixChannel
{
    public object Owner => pose;

    public override void Write(float value)
    {
        pose.Value = axis switch
        {
            0 => pose.Value with { X = value },
            1 => pose.Value with { Y = value },
            _ => pose.Value with { Z = value },
        };
        pose.Dirty = true;
    }
}
