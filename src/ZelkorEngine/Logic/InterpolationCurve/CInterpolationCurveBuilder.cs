namespace ZelkorEngine;

/// <summary>Collects the points of an interpolation curve, in increasing X, and builds it.</summary>
public sealed class CInterpolationCurveBuilder
{
    private readonly List<SInterpolationCurvePoint> _points = new();

    /// <summary>Appends a point; returns the builder for chaining.</summary>
    public CInterpolationCurveBuilder AddPoint(SInterpolationCurvePoint point)
    {
        _points.Add(point);
        return this;
    }

    /// <summary>A curve over a copy of the points added so far; at least one point is needed.</summary>
    public CInterpolationCurve Build()
    {
        if (_points.Count == 0)
            throw new InvalidOperationException("An interpolation curve needs at least one point; call AddPoint before Build.");
        return new CInterpolationCurve(_points.ToArray());
    }
}
