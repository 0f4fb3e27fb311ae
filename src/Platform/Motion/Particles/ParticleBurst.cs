namespace Selk.Platform.Motion.Particles;

/// <summary>A number of particles emitted at once at <see cref="Time"/> seconds into the system's duration, <see cref="Cycles"/> times <see cref="Interval"/> apart.</summary>
public sealed record ParticleBurst(float Time, int MinCount, int MaxCount, int Cycles = 1, float Interval = 0.01f);
