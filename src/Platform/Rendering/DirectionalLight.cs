using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>A light from infinitely far away: the direction its rays travel, their colour, and the ambient colour every surface gets.</summary>
public readonly record struct DirectionalLight(Vector3 Direction, Color Color, Color Ambient);
