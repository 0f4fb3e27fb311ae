using Selk.Platform.Maths;

namespace Selk.Platform.UI;

/// <summary>A running cross-fade of a graphic's tint.</summary>
internal readonly record struct ColorFade(Color From, Color To, float Duration, bool IgnoreTimeScale, float Elapsed);
