/*
 * Runs a full-screen pass over a source texture, with the pass chosen by a program number. TryLoad
 * compiles the shader and the constructor caches its uniform locations; then, for each pass, the
 * caller activates Shader and calls Apply before drawing. Dispose unloads the program.
 */
using System.Numerics;
using Raylib_cs;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;
using Shader = Raylib_cs.Shader;
using Texture2D = Raylib_cs.Texture2D;

namespace Selk.Platform.Raylib;

/// <summary>The GLSL 330 program of full-screen passes: a copy, a Kawase blur step, the alpha capture and restore, and a copy blended by the vertex alpha.</summary>
internal sealed class PostShader : IDisposable
{
    /// <summary>
    /// Program 6 averages four diagonal samples at pixelOffset + 0.5 texels: offset 1 on a source
    /// 100 pixels wide reaches 0.015 in U. Program 7 writes alpha as opaque grey and 8 reads it
    /// back from red, so the pair carries alpha through a texture's colour. Unlisted numbers copy.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D alphaTexture;
        uniform vec4 colDiffuse;
        uniform int program;
        uniform vec2 texel;
        uniform float pixelOffset;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            if (program == 6)
            {
                vec2 d = texel * (pixelOffset + 0.5);
                c = (texture(texture0, fragTexCoord + vec2(-d.x, d.y)) + texture(texture0, fragTexCoord + d)
                   + texture(texture0, fragTexCoord + vec2(d.x, -d.y)) + texture(texture0, fragTexCoord - d)) * 0.25;
            }
            else if (program == 7)
            {
                c = vec4(c.a, c.a, c.a, 1.0);
            }
            else if (program == 8)
            {
                c = vec4(c.rgb, texture(alphaTexture, fragTexCoord).r);
            }
            else if (program == 10)
            {
                c = vec4(c.rgb, fragColor.a);
            }
            finalColor = c;
        }
        """;

    private readonly int _program;
    private readonly int _texel;
    private readonly int _pixelOffset;
    private readonly int _alphaTexture;

    private PostShader(Shader shader)
    {
        Shader = shader;
        _program = GetShaderLocation(shader, "program");
        _texel = GetShaderLocation(shader, "texel");
        _pixelOffset = GetShaderLocation(shader, "pixelOffset");
        _alphaTexture = GetShaderLocation(shader, "alphaTexture");
    }

    /// <summary>The compiled program.</summary>
    public Shader Shader { get; }

    /// <summary>Compiles the program; null when the driver rejects it.</summary>
    public static PostShader? TryLoad()
    {
        // With no vertex source, Raylib uses its default vertex stage, whose outputs are the
        // fragTexCoord and fragColor read by FragmentSource.
        var shader = LoadShaderFromMemory(null!, FragmentSource);
        return !IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault() ? null : new PostShader(shader);
    }

    /// <summary>Sets the values of one pass; the shader must be active.</summary>
    public void Apply(in SurfaceStyle style, Texture2D source, Texture2D alpha)
    {
        SetShaderValue(Shader, _program, (int)style.Program, ShaderUniformDataType.Int);
        // The floor of 1 avoids dividing by zero for a texture without a size.
        SetShaderValue(Shader, _texel, new Vector2(1f / Math.Max(1, source.Width), 1f / Math.Max(1, source.Height)), ShaderUniformDataType.Vec2);
        SetShaderValue(Shader, _pixelOffset, style.PixelOffset, ShaderUniformDataType.Float);
        // Raylib keeps an extra sampler texture only until the current batch is flushed, so it has
        // to be set again for each pass.
        SetShaderValueTexture(Shader, _alphaTexture, alpha);
    }

    /// <inheritdoc />
    public void Dispose() => UnloadShader(Shader);
}
