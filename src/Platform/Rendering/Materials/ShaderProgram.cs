namespace Selk.Platform.Rendering;

/// <summary>The drawing programs a backend provides; every named shader draws with one of them.</summary>
public enum ShaderProgram
{
    /// <summary>Lit by the directional light and ambient: colour × tint × base map, with an optional greyscale.</summary>
    Lit = 0,

    /// <summary>Colour × tint × base map, no lighting.</summary>
    Unlit = 1,

    /// <summary>Unlit and alpha-blended: tint × base map × vertex colour.</summary>
    Particle = 2,

    /// <summary>A row of count marks along the surface's u axis, the first ones lit.</summary>
    GeneratorMarks = 3,

    /// <summary>Lit; a plain and a second look blended across a cutting plane with a noisy, coloured seam.</summary>
    Episode = 4,

    /// <summary>A full-screen copy of a texture.</summary>
    Blit = 5,

    /// <summary>A full-screen Kawase blur step of a texture.</summary>
    KawaseBlur = 6,

    /// <summary>A full-screen copy of a texture's alpha into every channel.</summary>
    CaptureAlpha = 7,

    /// <summary>A full-screen copy of a texture's colour with the alpha taken from a second texture.</summary>
    RestoreAlpha = 8,

    /// <summary>A mesh pushed out along its normals and drawn from behind in one colour: an outline around it.</summary>
    Outline = 9,

    /// <summary>A copy of a texture blended over the target by the vertex alpha (clip-space meshes).</summary>
    BlendOver = 10,

    /// <summary>Lit, with a screen-space reflection texture mixed in by a strength (flat reflective floors).</summary>
    ReflectiveFloor = 11,
}
