using System.Numerics;

namespace ZelkorEngine;

/// <summary>Rotation constants.</summary>
public static class CQuaternion
{
    /// <summary>The rotation that leaves everything as it is.</summary>
    public static readonly Quaternion Identity = Quaternion.Identity;
}
