/*
 * Maps shader names to the program, render queue and options they draw with. The table is built
 * once, when the static fields are initialised, and is only read afterwards. Lookups go through a
 * dictionary made from the definition array, so a new shader needs just one more row. An unknown
 * name yields null here, and putting the fallback shader in its place is left to the caller.
 */
namespace Selk.Platform.Rendering;

/// <summary>The table of shader names the platform draws, by the program each one uses.</summary>
internal static class ShaderLibrary
{
    /// <summary>The shader an unknown name falls back to.</summary>
    public const string FallbackName = "ZelkorGames/SimpleLit";

    /// <summary>
    /// Several names can share one program and differ only in queue or flags: "Unlit/Texture" and
    /// "Unlit/Transparent" both draw Unlit, but only the second queues as Transparent. A row whose
    /// passes differ lists a program for each, as "Hidden/KawaseBlur" does with two blur passes and
    /// then BlendOver.
    /// </summary>
    private static readonly ShaderDefinition[] Definitions =
    [
        new(FallbackName, ShaderProgram.Lit, 1, RenderQueue.Geometry),
        new("ZelkorGames/Grayscale", ShaderProgram.Lit, 1, RenderQueue.Geometry),
        new("ZelkorGames/Episode", ShaderProgram.Episode, 1, RenderQueue.Geometry),
        new("ZelkorGames/GeneratorMarks", ShaderProgram.GeneratorMarks, 1, RenderQueue.Transparent),
        new("ZelkorGames/Particle", ShaderProgram.Particle, 1, RenderQueue.Transparent),
        new("ZelkorGames/PlanarReflectionFloor", ShaderProgram.ReflectiveFloor, 1, RenderQueue.Geometry),
        new("ZelkorGames/Unlit", ShaderProgram.Unlit, 1, RenderQueue.Geometry),
        new("ZelkorGames/UIEffect", ShaderProgram.Unlit, 1, RenderQueue.Transparent, GreysByEffectAmount: true),
        new("Universal Render Pipeline/Lit", ShaderProgram.Lit, 1, RenderQueue.Geometry),
        new("Universal Render Pipeline/Simple Lit", ShaderProgram.Lit, 1, RenderQueue.Geometry),
        new("Universal Render Pipeline/Unlit", ShaderProgram.Unlit, 1, RenderQueue.Geometry),
        new("Universal Render Pipeline/Particles/Unlit", ShaderProgram.Particle, 1, RenderQueue.Transparent),
        new("Standard", ShaderProgram.Lit, 1, RenderQueue.Geometry),
        new("Unlit/Color", ShaderProgram.Unlit, 1, RenderQueue.Geometry),
        new("Unlit/Texture", ShaderProgram.Unlit, 1, RenderQueue.Geometry),
        new("Unlit/Transparent", ShaderProgram.Unlit, 1, RenderQueue.Transparent),
        new("Particles/Standard Unlit", ShaderProgram.Particle, 1, RenderQueue.Transparent),
        new("Hidden/ZelkorGames/Blit", ShaderProgram.Blit, 1, RenderQueue.Overlay),
        new("Hidden/KawaseBlur", ShaderProgram.KawaseBlur, 3, RenderQueue.Overlay, PassPrograms: [ShaderProgram.KawaseBlur, ShaderProgram.KawaseBlur, ShaderProgram.BlendOver]),
        new("Hidden/ZelkorEngine/BlurKawase", ShaderProgram.KawaseBlur, 1, RenderQueue.Overlay),
        new("Hidden/CaptureAlpha", ShaderProgram.CaptureAlpha, 1, RenderQueue.Overlay),
        new("Hidden/RestoreAlpha", ShaderProgram.RestoreAlpha, 1, RenderQueue.Overlay),
    ];

    /// <summary>
    /// Must stay below the array, because static initialisers run in textual order. Names match
    /// case-sensitively, and a duplicate makes ToDictionary throw, which fails the type's
    /// initialisation.
    /// </summary>
    private static readonly Dictionary<string, ShaderDefinition> ByName = Definitions.ToDictionary(d => d.Name, StringComparer.Ordinal);

    /// <summary>Every shader name of the table.</summary>
    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>The definition of a name, or null for an unknown one.</summary>
    public static ShaderDefinition? Find(string name) => ByName.GetValueOrDefault(name);
}
