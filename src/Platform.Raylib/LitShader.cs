/*
 * Compiles a single GLSL program for 3D surfaces and feeds it its uniforms. TryLoad compiles the
 * two sources and hands a valid shader to the private constructor, which looks up the uniform
 * locations. After that, one Apply sets the light, fog and eye, and the other sets the values of a
 * surface before its mesh is drawn. Uniforms keep their last value, so those read for several
 * surface programs are rewritten per surface, while those read in one branch may stay stale
 * elsewhere.
 */
using System.Numerics;
using Raylib_cs;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;
using Mesh = Raylib_cs.Mesh;
using Shader = Raylib_cs.Shader;
using Material = Raylib_cs.Material;
using Texture2D = Raylib_cs.Texture2D;

namespace Selk.Platform.Raylib;

/// <summary>
/// The GLSL 330 program of the 3D pass. One directional light with a soft wrap-around diffuse term plus
/// ambient, and fog; the same program draws every surface program of <see cref="ShaderProgram"/> (lit, unlit,
/// particle, generator marks, episode looks) chosen by a uniform, with an optional greyscale.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// The input and matrix names are the ones Raylib binds by itself, so renaming one here would
    /// leave it unset. The outline offset is added along the normal before the matrices, so its
    /// width grows with the model's scale. The normal is multiplied with w = 0 to drop translation.
    /// V is flipped because uploaded images start with their top row: a mesh V of 0 samples at 1.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float outlineWidth;
        out vec3 fragNormal;
        out vec3 fragWorld;
        out vec2 fragUv;
        out vec4 fragColor;
        void main()
        {
            vec3 position = vertexPosition + vertexNormal * outlineWidth;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragWorld = vec3(matModel * vec4(position, 1.0));
            fragUv = vec2(vertexTexCoord.x, 1.0 - vertexTexCoord.y);
            fragColor = vertexColor;
            gl_Position = mvp * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// Diffuse light is dot * 0.8 + 0.2: 1 facing the light, 0.2 side-on, 0 from a dot of -0.25
    /// down. Greyscale comes before fog, so fog keeps its colour on a grey surface. Fog mode 1 is
    /// linear (start 10, end 30, distance 20 gives 0.5), 2 is exponential, and above that
    /// exponential squared. With marks (4, 2), cells 0 and 1 get the full colour and cells 2 and 3
    /// are dimmed to 30%.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragWorld;
        in vec2 fragUv;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform sampler2D texture2;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform int program;
        uniform float grayscale;
        uniform vec4 waveColor;
        uniform vec4 cuttingPlane;
        uniform vec4 ramp;
        uniform vec4 rampColor;
        uniform vec2 marks;
        uniform vec3 eyePosition;
        uniform vec4 fogColor;
        uniform vec4 fogParams;
        uniform float baseIsTarget;
        uniform vec3 reflection;
        out vec4 finalColor;

        vec3 lit(vec3 c)
        {
            vec3 n = normalize(fragNormal);
            float diffuse = clamp(dot(n, -lightDirection) * 0.8 + 0.2, 0.0, 1.0);
            return c * (ambientColor + lightColor * diffuse);
        }

        void main()
        {
            // Render targets keep their bottom row first, uploaded images their top row.
            vec2 baseUv = baseIsTarget > 0.5 ? vec2(fragUv.x, 1.0 - fragUv.y) : fragUv;
            vec4 base = texture(texture0, baseUv) * colDiffuse * fragColor;
            vec4 c = base;
            bool lighting = program == 0 || program == 4 || program == 11;
            if (program == 3)
            {
                if (marks.x < 0.5) discard;
                float cell = floor(fragUv.x * marks.x);
                vec2 local = vec2(fract(fragUv.x * marks.x) - 0.5, fragUv.y - 0.5);
                if (length(local) > 0.38) discard;
                c = cell < marks.y ? colDiffuse : vec4(colDiffuse.rgb * 0.3, colDiffuse.a * 0.6);
            }
            else if (program == 9)
            {
                c = colDiffuse;
            }
            else if (program == 4)
            {
                // ramp: x blend on, y clip source, z clip target, w seam width; rampColor.a carries the noise scale.
                float side = dot(cuttingPlane.xyz, fragWorld) + cuttingPlane.w;
                if (ramp.x > 0.5)
                {
                    float noise = rampColor.a > 0.0 ? texture(texture2, fragWorld.xz * rampColor.a).r - 0.5 : 0.0;
                    side += noise * ramp.w * 2.0;
                    vec4 wave = texture(texture1, fragUv) * waveColor;
                    c = side > 0.0 ? wave : base;
                    if (abs(side) < ramp.w) c = vec4(rampColor.rgb, 1.0);
                }
                if ((ramp.y > 0.5 && side <= 0.0) || (ramp.z > 0.5 && side > 0.0)) discard;
            }

            vec3 rgb = lighting ? lit(c.rgb) : c.rgb;
            if (program == 11)
            {
                // reflection: x strength, yz the viewport's size; the reflection was drawn with the same view.
                rgb = mix(rgb, texture(texture1, gl_FragCoord.xy / reflection.yz).rgb, reflection.x);
            }
            float grey = dot(rgb, vec3(0.299, 0.587, 0.114));
            rgb = mix(rgb, vec3(grey), grayscale);
            if (fogParams.x > 0.5)
            {
                float d = length(fragWorld - eyePosition);
                float f = fogParams.x < 1.5 ? (d - fogParams.z) / max(fogParams.w - fogParams.z, 0.0001)
                        : fogParams.x < 2.5 ? 1.0 - exp(-fogParams.y * d)
                        : 1.0 - exp(-(fogParams.y * d) * (fogParams.y * d));
                rgb = mix(rgb, fogColor.rgb, clamp(f, 0.0, 1.0));
            }
            finalColor = vec4(min(rgb, vec3(1.0)), c.a);
        }
        """;

    /// <summary>
    /// Uniform locations stay fixed for a linked program, so one lookup is enough. A name that is
    /// missing or optimised away gives -1, and Raylib skips writes to it without an exception.
    /// </summary>
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientColor;
    private readonly int _program;
    private readonly int _grayscale;
    private readonly int _waveColor;
    private readonly int _cuttingPlane;
    private readonly int _ramp;
    private readonly int _rampColor;
    private readonly int _marks;
    private readonly int _eyePosition;
    private readonly int _fogColor;
    private readonly int _fogParams;
    private readonly int _outlineWidth;
    private readonly int _baseIsTarget;
    private readonly int _reflection;

    private LitShader(Shader shader)
    {
        Shader = shader;
        _lightDirection = GetShaderLocation(shader, "lightDirection");
        _lightColor = GetShaderLocation(shader, "lightColor");
        _ambientColor = GetShaderLocation(shader, "ambientColor");
        _program = GetShaderLocation(shader, "program");
        _grayscale = GetShaderLocation(shader, "grayscale");
        _waveColor = GetShaderLocation(shader, "waveColor");
        _cuttingPlane = GetShaderLocation(shader, "cuttingPlane");
        _ramp = GetShaderLocation(shader, "ramp");
        _rampColor = GetShaderLocation(shader, "rampColor");
        _marks = GetShaderLocation(shader, "marks");
        _eyePosition = GetShaderLocation(shader, "eyePosition");
        _fogColor = GetShaderLocation(shader, "fogColor");
        _fogParams = GetShaderLocation(shader, "fogParams");
        _outlineWidth = GetShaderLocation(shader, "outlineWidth");
        _baseIsTarget = GetShaderLocation(shader, "baseIsTarget");
        _reflection = GetShaderLocation(shader, "reflection");
    }

    /// <summary>The compiled program.</summary>
    public Shader Shader { get; }

    /// <summary>Compiles the program; null when the driver rejects it.</summary>
    public static LitShader? TryLoad()
    {
        var shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        // Raylib answers a failed compile with its default shader, which counts as valid, so the
        // id has to be compared too. That default is shared and belongs to Raylib, which is why
        // nothing is unloaded before returning null.
        if (!IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            return null;
        }

        return new LitShader(shader);
    }

    /// <summary>Sets the light, fog and eye for the meshes drawn next.</summary>
    public void Apply(in DirectionalLight light, Vector3 eye)
    {
        // The shader uses the direction in a dot product without normalising it, so it needs unit
        // length here. A zero vector would normalise to NaN; light falling straight down replaces
        // it.
        var direction = light.Direction.LengthSquared() > 0f ? Vector3.Normalize(light.Direction) : -Vector3.UnitY;
        SetShaderValue(Shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, new Vector3(light.Color.R, light.Color.G, light.Color.B), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambientColor, new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _eyePosition, eye, ShaderUniformDataType.Vec3);
        var fog = light.Fog;
        // The shader splits this float at 0.5, 1.5 and 2.5. Because 0 means off, an enabled mode
        // numbered 0 would draw no fog.
        var mode = fog.Enabled ? (float)(int)fog.Mode : 0f;
        SetShaderValue(Shader, _fogColor, new Vector4(fog.Color.R, fog.Color.G, fog.Color.B, 1f), ShaderUniformDataType.Vec4);
        SetShaderValue(Shader, _fogParams, new Vector4(mode, fog.Density, fog.Start, fog.End), ShaderUniformDataType.Vec4);
    }

    /// <summary>Sets the program values of one surface; <paramref name="baseIsTarget"/> when its texture is a render target.</summary>
    public void Apply(in SurfaceStyle style, bool baseIsTarget, Vector2 viewport)
    {
        SetShaderValue(Shader, _baseIsTarget, baseIsTarget ? 1f : 0f, ShaderUniformDataType.Float);
        // The cast ties the enum's numbers to the literals in FragmentSource; renumbering one side
        // alone would select the wrong branch.
        SetShaderValue(Shader, _program, (int)style.Program, ShaderUniformDataType.Int);
        SetShaderValue(Shader, _grayscale, style.Grayscale, ShaderUniformDataType.Float);
        // Written for all programs, since the vertex stage always adds it: a width left over from
        // an outline would swell the next mesh.
        SetShaderValue(Shader, _outlineWidth, style.Program == ShaderProgram.Outline ? style.OutlineWidth : 0f, ShaderUniformDataType.Float);
        switch (style.Program)
        {
            case ShaderProgram.Episode:
                var w = style.WaveColor;
                var r = style.RampColor;
                SetShaderValue(Shader, _waveColor, new Vector4(w.R, w.G, w.B, w.A), ShaderUniformDataType.Vec4);
                // The sign of dot(xyz, position) + w picks the side. With plane (0, 1, 0, -2) and
                // blending on, a point at height 3 gives 1 and shows the wave, while one at height
                // 1 gives -1 and shows the base.
                SetShaderValue(Shader, _cuttingPlane, style.CuttingPlane, ShaderUniformDataType.Vec4);
                // Serves as an on/off flag: at 0 or below, the noise scale is sent as 0 and the
                // shader skips the noise texture. The seam width itself travels in ramp.w.
                var noise = style.LowQuality || !style.Noise.IsValid ? 0f : style.RampSize;
                // ClipSource discards side <= 0 and ClipTarget discards side > 0, so setting both
                // hides the whole surface. With a RampSize of 0.1, noise shifts the cut by at most
                // 0.1, from (1 - 0.5) * 0.1 * 2.
                var ramp = new Vector4(style.MaterialBlend ? 1f : 0f, style.ClipSource ? 1f : 0f, style.ClipTarget ? 1f : 0f, MathF.Max(0f, style.RampSize));
                SetShaderValue(Shader, _ramp, ramp, ShaderUniformDataType.Vec4);
                SetShaderValue(Shader, _rampColor, new Vector4(r.R, r.G, r.B, noise > 0f ? style.NoiseScale : 0f), ShaderUniformDataType.Vec4);
                break;
            case ShaderProgram.ReflectiveFloor:
                // A strength of 0 makes the shader's mix return the lit colour, so whatever is
                // bound in the reflection slot has no effect.
                var strength = style.ReflectionTexture.IsValid ? style.ReflectionStrength : 0f;
                // The shader divides the pixel position by this size to get screen UVs (pixel 400
                // of 800 gives 0.5); the floor of 1 prevents division by zero.
                SetShaderValue(Shader, _reflection, new Vector3(strength, MathF.Max(1f, viewport.X), MathF.Max(1f, viewport.Y)), ShaderUniformDataType.Vec3);
                break;
            case ShaderProgram.GeneratorMarks:
                SetShaderValue(Shader, _marks, new Vector2(style.TileCount, style.ActiveCount), ShaderUniformDataType.Vec2);
                break;
        }
    }

    /// <inheritdoc />
    public void Dispose() => UnloadShader(Shader);
}
