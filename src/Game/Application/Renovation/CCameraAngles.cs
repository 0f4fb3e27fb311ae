using System.Numerics;

namespace Application.Renovation;

/// <summary>Angle helpers of the renovation camera, in degrees.</summary>
public static class CCameraAngles
{
    /// <summary>The angle wrapped into [-180, 180].</summary>
    public static float AroundZero(float angle)
    {
        var wrapped = angle % 360f;
        if (wrapped > 180f)
            wrapped -= 360f;
        else if (wrapped < -180f)
            wrapped += 360f;
        return wrapped;
    }

    /// <summary>The shortest signed turn from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float DeltaAngle(float from, float to) => AroundZero(to - from);

    /// <summary>The rotation that looks along <paramref name="forward"/> with y up; the identity for the zero vector.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;

        var f = Vector3.Normalize(forward);
        var yaw = MathF.Atan2(f.X, f.Z);
        var pitch = -MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }

    /// <summary>The rubber-band angle of an accumulated over-stretch power: 0 at 0, about 8.05 at 20.</summary>
    public static float RubberAngle(float power)
    {
        var sign = power < 0f ? -1f : 1f;
        return sign * (1f - (1f / ((MathF.Abs(power) * 0.55f / 30f) + 1f))) * 30f;
    }
}
