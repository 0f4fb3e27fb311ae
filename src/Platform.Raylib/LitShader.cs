using System.Numerics;
using Raylib_cs;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace Selk.Platform.Raylib;

/// <summary>
/// A small GLSL 330 program for the 3D pass: one directional light with a soft wrap-around diffuse term plus
/// ambient, so the unlit default never leaves shapes looking flat.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            float facing = dot(n, -lightDirection);
            float diffuse = clamp(facing * 0.8 + 0.2, 0.0, 1.0);
            vec3 lit = colDiffuse.rgb * (ambientColor + lightColor * diffuse);
            finalColor = vec4(min(lit, vec3(1.0)), colDiffuse.a);
        }
        """;

    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientColor;

    private LitShader(Shader shader)
    {
        Shader = shader;
        _lightDirection = GetShaderLocation(shader, "lightDirection");
        _lightColor = GetShaderLocation(shader, "lightColor");
        _ambientColor = GetShaderLocation(shader, "ambientColor");
    }

    /// <summary>The compiled program.</summary>
    public Shader Shader { get; }

    /// <summary>Compiles the program; null when the driver rejects it.</summary>
    public static LitShader? TryLoad()
    {
        var shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            return null;
        }

        return new LitShader(shader);
    }

    /// <summary>Sets the light for the meshes drawn next.</summary>
    public void Apply(in DirectionalLight light)
    {
        var direction = light.Direction.LengthSquared() > 0f ? Vector3.Normalize(light.Direction) : -Vector3.UnitY;
        SetShaderValue(Shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, new Vector3(light.Color.R, light.Color.G, light.Color.B), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambientColor, new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B), ShaderUniformDataType.Vec3);
    }

    /// <inheritdoc />
    public void Dispose() => UnloadShader(Shader);
}
