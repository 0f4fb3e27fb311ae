namespace Selk.Platform.Motion.Particles;

/// <summary>A texture of tiles played as frames over each particle's life.</summary>
public sealed record ParticleTextureSheet
{
    /// <summary>Whether particles show tiles rather than the whole texture.</summary>
    public bool Enabled { get; init; }

    /// <summary>Tiles across.</summary>
    public int TilesX { get; init; } = 1;

    /// <summary>Tiles down.</summary>
    public int TilesY { get; init; } = 1;

    /// <summary>How many times the frames play over a life.</summary>
    public float Cycles { get; init; } = 1f;
}
