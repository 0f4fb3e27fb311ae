namespace ZelkorEngine;

/// <summary>A piecewise-linear curve through points of increasing X; flat before the first and after the last point.</summary>
public sealed class CInterpolationCurve
{
    private readonly SInterpolationCurvePoint[] _points;

    internal CInterpolationCurve(SInterpolationCurvePoint[] points) => _points = points;

    /// <summary>The curve's value at t.</summary>
    public float GetValue(float t)
    {
        var i = GetIndexOfStartingPoint(t);
        var j = Math.Min(i + 1, _points.Length - 1);
        var a = _points[i];
        var b = _points[j];
        return a.Y + (b.Y - a.Y) * NormalizeTDistanceToDistanceBetweenTwoPoints(a, b, t);
    }

    /// <summary>The curve's value at t ∈ [0, 1] scaled to the X of the last point.</summary>
    public float GetValueNormalized(float t) => GetValue(CMath.Clamp01(t) * _points[^1].X);

    /// <summary>The last point whose X is not above t; 0 when t lies below every point.</summary>
    public int GetIndexOfStartingPoint(float t)
    {
        for (var i = _points.Length - 1; i >= 0; i--)
        {
            if (_points[i].X <= t)
                return i;
        }

        return 0;
    }

    /// <summary>Where t lies between a and b, within [0, 1]; 0 when a and b share their X.</summary>
    public static float NormalizeTDistanceToDistanceBetweenTwoPoints(SInterpolationCurvePoint a, SInterpolationCurvePoint b, float t)
    {
        var u = CMath.Clamp01((t - a.X) / (b.X - a.X));
        return float.IsNaN(u) ? 0f : u;
    }
}
