using Selk.Platform.Maths;
using Selk.Platform.Motion.Particles;

namespace Application.GameModes.GoodsSort;

/// <summary>The values of a one-shot particle burst: its length, its particles' life, speed, size and colour, whether it plays when shown, how many and from how wide a sphere.</summary>
public readonly record struct SBurstLook(float Duration, ParticleRange Lifetime, ParticleRange Speed, ParticleRange Size, Color Colour, bool PlayOnAwake, int Count, float Radius);
