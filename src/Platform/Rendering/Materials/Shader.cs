using System.Collections.Concurrent;
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.Rendering;

/// <summary>
/// A named shader of the platform's table, found by name, plus the global shader state: property ids, global
/// keywords and global values every material sees.
/// </summary>
public sealed class Shader : EngineObject
{
    private static readonly ConcurrentDictionary<string, Shader> Known = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, bool> Warned = new(StringComparer.Ordinal);
    private readonly ShaderProgram[]? _passPrograms;

    private Shader(ShaderDefinition definition)
    {
        Name = definition.Name;
        Program = definition.Program;
        PassCount = definition.PassCount;
        RenderQueue = definition.RenderQueue;
        GreysByEffectAmount = definition.GreysByEffectAmount;
        _passPrograms = definition.PassPrograms;
    }

    /// <summary>The program this shader draws with.</summary>
    public ShaderProgram Program { get; }

    /// <summary>How many passes a material of this shader offers (for full-screen blits by pass index).</summary>
    public int PassCount { get; }

    /// <summary>The program pass <paramref name="pass"/> draws with (<see cref="Program"/> unless the passes differ).</summary>
    public ShaderProgram ProgramOfPass(int pass) =>
        _passPrograms is { } programs && (uint)pass < (uint)programs.Length ? programs[pass] : Program;

    /// <summary>The draw queue materials of this shader start with.</summary>
    public int RenderQueue { get; }

    /// <summary>True for the UI effect shader, which "_EffectAmount" turns grey (0 full colour, 1 grey).</summary>
    public bool GreysByEffectAmount { get; }

    /// <summary>Always true: every shader of the table runs on every backend.</summary>
    public bool IsSupported => true;

    /// <summary>Shaders live for the whole run; destroying one does nothing.</summary>
    public override bool IsDestroyed => false;

    /// <summary>The global keywords and values, shared by every material.</summary>
    internal static ShaderGlobals Globals { get; } = new();

    /// <summary>
    /// The shader of that name. An unknown name gives the lit shader and logs one warning per name (to the
    /// current world's log), so content made for a shader the platform lacks still shows.
    /// </summary>
    public static Shader Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var definition = ShaderLibrary.Find(name);
        if (definition is null)
        {
            if (World.Current is { } world && Warned.TryAdd(name, true))
            {
                world.Log.Warning($"no shader named \"{name}\"; drawing with \"{ShaderLibrary.FallbackName}\" instead");
            }

            definition = ShaderLibrary.Find(ShaderLibrary.FallbackName)!;
        }

        return Known.GetOrAdd(definition.Name, static (_, d) => new Shader(d), definition);
    }

    /// <summary>The id of a property name, the same for the whole run.</summary>
    public static int PropertyToID(string name) => ShaderPropertyIds.Get(name);

    /// <summary>Turns a global keyword on for every material.</summary>
    public static void EnableKeyword(string keyword) => Globals.SetKeyword(keyword, true);

    /// <summary>Turns a global keyword off.</summary>
    public static void DisableKeyword(string keyword) => Globals.SetKeyword(keyword, false);

    /// <summary>True while a global keyword is on.</summary>
    public static bool IsKeywordEnabled(string keyword) => Globals.IsKeywordEnabled(keyword);

    /// <summary>Sets a global float, read by materials that do not set the property themselves.</summary>
    public static void SetGlobalFloat(int id, float value) => Globals.SetValue(id, new Vector4(value, 0f, 0f, 0f));

    /// <summary>Sets a global float by name.</summary>
    public static void SetGlobalFloat(string name, float value) => SetGlobalFloat(PropertyToID(name), value);

    /// <summary>Sets a global colour.</summary>
    public static void SetGlobalColor(int id, Color value) => Globals.SetValue(id, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>Sets a global colour by name.</summary>
    public static void SetGlobalColor(string name, Color value) => SetGlobalColor(PropertyToID(name), value);

    /// <summary>Sets a global vector.</summary>
    public static void SetGlobalVector(int id, Vector4 value) => Globals.SetValue(id, value);

    /// <summary>Sets a global vector by name.</summary>
    public static void SetGlobalVector(string name, Vector4 value) => SetGlobalVector(PropertyToID(name), value);

    /// <summary>Sets a global texture.</summary>
    public static void SetGlobalTexture(int id, Texture? value) => Globals.SetTexture(id, value);

    /// <summary>Sets a global texture by name.</summary>
    public static void SetGlobalTexture(string name, Texture? value) => SetGlobalTexture(PropertyToID(name), value);

    /// <summary>A global float, 0 when never set.</summary>
    public static float GetGlobalFloat(int id) => Globals.TryGetValue(id, out var v) ? v.X : 0f;

    /// <summary>A global float by name.</summary>
    public static float GetGlobalFloat(string name) => GetGlobalFloat(PropertyToID(name));

    /// <summary>A global colour, transparent black when never set.</summary>
    public static Color GetGlobalColor(int id) => Globals.TryGetValue(id, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    /// <summary>A global vector, zero when never set.</summary>
    public static Vector4 GetGlobalVector(int id) => Globals.TryGetValue(id, out var v) ? v : Vector4.Zero;

    /// <summary>A global texture, null when never set.</summary>
    public static Texture? GetGlobalTexture(int id) => Globals.GetTexture(id);

    internal override void RequestDestroy()
    {
    }
}
