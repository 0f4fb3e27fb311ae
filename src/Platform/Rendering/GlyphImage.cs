using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// Where a backend keeps the picture of one character: the atlas texture, the coordinates in it (0–1 from the
/// bottom-left) and the picture's box in ems from the pen on the baseline (y up).
/// </summary>
public readonly record struct GlyphImage(TextureHandle Atlas, Rect Uv, Rect Box);
