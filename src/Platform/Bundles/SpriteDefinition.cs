using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Bundles;

/// <summary>A sprite cut from its texture: the pixel rectangle (from the bottom-left), the nine-slice border (left, bottom, right, top), the pivot (0–1) and pixels per unit.</summary>
public sealed record SpriteDefinition(string Name, Rect Rect, Vector4 Border, Vector2 Pivot, float PixelsPerUnit = 100f);
