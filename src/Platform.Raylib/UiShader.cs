/*
 * Draws UI triangles with a custom raylib fragment program and hands it the settings of each draw
 * as uniforms. Instances come only from TryLoad, since the constructor is private; it looks up the
 * uniform locations once and Apply reuses them. Apply writes all six on each call, so nothing
 * carries over from an earlier draw. Dispose unloads the program, so Apply must not follow it.
 */
using System.Numerics;
using Raylib_cs;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;
using Shader = Raylib_cs.Shader;

namespace Selk.Platform.Raylib;

/// <summary>
/// The UI material's GLSL 330 program: texture times vertex colour, an alpha ramp inside a soft clip rect
/// (window pixels, y up, as gl_FragCoord counts them), the greyscale variant and an effect amount that brightens.
/// </summary>
internal sealed class UiShader : IDisposable
{
    /// <summary>
    /// The ramp measures distance from the clip edges in units of softness: with softness 10, a
    /// pixel 5 inside one edge gets 0.5, one outside gets 0, and a corner pixel 5 from both edges
    /// gets 0.25. The 0.0001 floor avoids division by zero and makes softness 0 a hard edge.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 clipRect;
        uniform vec2 softness;
        uniform int softClip;
        uniform int grayscale;
        uniform float grayscaleAmount;
        uniform float effectAmount;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            if (softClip != 0)
            {
                vec2 p = gl_FragCoord.xy;
                vec2 low = (p - clipRect.xy) / max(softness, vec2(0.0001));
                vec2 high = (clipRect.zw - p) / max(softness, vec2(0.0001));
                vec2 ramp = clamp(min(low, high), 0.0, 1.0);
                c.a *= ramp.x * ramp.y;
            }
            if (grayscale != 0)
            {
                float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
                c.rgb = mix(c.rgb, vec3(g), clamp(grayscaleAmount, 0.0, 1.0));
            }
            c.rgb = min(c.rgb + vec3(effectAmount), vec3(1.0));
            finalColor = c;
        }
        """;

    private readonly int _clipRect;
    private readonly int _softness;
    private readonly int _softClip;
    private readonly int _grayscale;
    private readonly int _grayscaleAmount;
    private readonly int _effectAmount;

    private UiShader(Shader shader)
    {
        Shader = shader;
        _clipRect = GetShaderLocation(shader, "clipRect");
        _softness = GetShaderLocation(shader, "softness");
        _softClip = GetShaderLocation(shader, "softClip");
        _grayscale = GetShaderLocation(shader, "grayscale");
        _grayscaleAmount = GetShaderLocation(shader, "grayscaleAmount");
        _effectAmount = GetShaderLocation(shader, "effectAmount");
    }

    /// <summary>The compiled program.</summary>
    public Shader Shader { get; }

    /// <summary>Compiles the program; null when the driver rejects it.</summary>
    public static UiShader? TryLoad()
    {
        // A null vertex source selects raylib's default vertex shader, which supplies fragTexCoord
        // and fragColor.
        var shader = LoadShaderFromMemory(null, FragmentSource);
        // When compiling fails raylib can return its default shader, which counts as valid, so the
        // id is compared too.
        if (!IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            return null;
        }

        return new UiShader(shader);
    }

    /// <summary>Sets the uniforms for the triangles drawn next.</summary>
    public void Apply(in UiDrawSettings settings)
    {
        var clip = settings.Clip;
        // The order must match the shader, which reads xy as the low corner and zw as the high
        // one.
        SetShaderValue(Shader, _clipRect, new Vector4(clip.XMin, clip.YMin, clip.XMax, clip.YMax), ShaderUniformDataType.Vec4);
        SetShaderValue(Shader, _softness, new Vector2(settings.SoftnessX, settings.SoftnessY), ShaderUniformDataType.Vec2);
        SetShaderValue(Shader, _softClip, settings.SoftClip ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, _grayscale, settings.Grayscale ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, _grayscaleAmount, settings.GrayscaleAmount, ShaderUniformDataType.Float);
        SetShaderValue(Shader, _effectAmount, settings.EffectAmount, ShaderUniformDataType.Float);
    }

    /// <inheritdoc />
    public void Dispose() => UnloadShader(Shader);
}
