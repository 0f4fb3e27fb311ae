/*
 * Passes when the distance between two vectors is within the tolerance, so a NaN component fails.
 */
using System.Numerics;

namespace Platform.Tests.Scenes;

/// <summary>Compares vectors with a tolerance.</summary>
internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
