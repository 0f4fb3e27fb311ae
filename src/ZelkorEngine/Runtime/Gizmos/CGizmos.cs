using System.Diagnostics;
using System.Numerics;
using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>
/// Debug drawing of shapes in the editor's scene view. The game has no scene view: every call is dropped where
/// it is made (the calls are compiled only into editor builds).
/// </summary>
public sealed class CGizmos : CSingleton<CGizmos>
{
    private const string EditorBuild = "SELK_EDITOR";

    /// <summary>A sphere at <paramref name="position"/>.</summary>
    [Conditional(EditorBuild)]
    public static void DrawSphere(Vector3 position, Color color, float radius, float delay = 0f, string? label = null, Matrix4x4? customMatrix = null)
    {
    }

    /// <summary>A ray from <paramref name="position"/> along <paramref name="direction"/>.</summary>
    [Conditional(EditorBuild)]
    public static void DrawRay(Vector3 position, Vector3 direction, Color color, float delay = 0f, string? label = null, Matrix4x4? customMatrix = null)
    {
    }

    /// <summary>A line between two points.</summary>
    [Conditional(EditorBuild)]
    public static void DrawLine(Vector3 from, Vector3 to, Color color, float delay = 0f, string? label = null, Matrix4x4? customMatrix = null)
    {
    }

    /// <summary>A solid box.</summary>
    [Conditional(EditorBuild)]
    public static void DrawCube(Vector3 position, Vector3 size, Color color, float delay = 0f, string? label = null, Matrix4x4? customMatrix = null)
    {
    }

    /// <summary>A wire box.</summary>
    [Conditional(EditorBuild)]
    public static void DrawWireCube(Vector3 position, Vector3 size, Color color, float delay = 0f, string? label = null, Matrix4x4? customMatrix = null)
    {
    }

    /// <summary>An icon by name.</summary>
    [Conditional(EditorBuild)]
    public static void DrawIcon(Vector3 position, string iconName, bool allowScaling, float delay = 0f, Matrix4x4? customMatrix = null)
    {
    }

    /// <summary>The volume a sphere sweeps along a direction.</summary>
    [Conditional(EditorBuild)]
    public static void DrawSphereCast(Vector3 position, Vector3 direction, float radius, float length, Color color, float delay = 0f)
    {
    }

    /// <summary>The volume a sphere sweeps along a ray.</summary>
    [Conditional(EditorBuild)]
    public static void DrawSphereCast(Ray ray, float radius, float distance, float duration)
    {
    }
}
