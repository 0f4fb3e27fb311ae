/*
 * Draws particles as camera-facing quads, one mesh draw per particle. Of keeps one drawer per
 * world, and its constructor adds the drawer to that world's render layers. Add and Remove
 * maintain the list that DrawWorldLayer walks for each camera, building every quad from the
 * camera's axes and the particle's own data.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;

namespace Selk.Platform.Motion.Particles;

/// <summary>
/// Draws the world particle systems of one world inside each camera's 3D pass, after its renderers: every
/// particle a camera-facing square of its size, turned by its rotation, in its colour times the system's
/// material. Systems under a canvas are left to the canvas.
/// </summary>
internal sealed class ParticleWorldDrawer : IWorldLayerDrawer
{
    private static readonly ConditionalWeakTable<World, ParticleWorldDrawer> Drawers = new();

    private readonly List<ParticleSystem> _systems = [];

    private ParticleWorldDrawer(World world) => RenderWorld.Of(world).AddWorldLayerDrawer(this);

    /// <inheritdoc />
    public int WorldLayerOrder => 100;

    public static ParticleWorldDrawer Of(World world) => Drawers.GetValue(world, static w => new ParticleWorldDrawer(w));

    public void Add(ParticleSystem system) => _systems.Add(system);

    public void Remove(ParticleSystem system) => _systems.Remove(system);

    /// <inheritdoc />
    public void DrawWorldLayer(IRenderBackend backend, Camera camera)
    {
        if (_systems.Count == 0)
        {
            return;
        }

        var view = camera.Transform;
        var right = view.Right;
        var up = view.Up;
        var toCamera = -view.Forward;
        var quad = backend.GetPrimitive(PrimitiveShape.Plane);
        for (var s = 0; s < _systems.Count; s++)
        {
            var system = _systems[s];
            // The culling mask holds one bit per layer: a system on layer 3 is drawn only if bit 8
            // is set.
            if (system.IsUnderCanvas || system.ParticleCount == 0 || (camera.CullingMask & (1 << system.GameObject.Layer)) == 0)
            {
                continue;
            }

            var style = SurfaceStyles.From(system.Material, backend) with { Transparent = true };
            var tint = style.Color;
            var local = system.Settings.Main.SimulationSpace == ParticleSimulationSpace.Local;
            // Only positions go through this matrix; a local system's rotation and scale do not
            // turn or resize its quads.
            var toWorld = local ? system.Transform.LocalToWorldMatrix : Matrix4x4.Identity;
            var particles = system.Particles;
            for (var i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                var position = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
                var angle = p.Rotation * (MathF.PI / 180f);
                var (sin, cos) = MathF.SinCos(angle);
                // Turns the camera's right and up axes within the view plane, then scales them. At
                // 90 degrees sin is 1 and cos 0, so axisX becomes up × Size and axisZ becomes
                // -right × Size.
                var axisX = ((right * cos) + (up * sin)) * p.Size;
                var axisZ = ((up * cos) - (right * sin)) * p.Size;
                // Rows are where the mesh's X, Y and Z axes land, then the translation. The
                // plane's Y axis maps to toCamera, which turns its face to the viewer.
                var transform = new Matrix4x4(
                    axisX.X, axisX.Y, axisX.Z, 0f,
                    toCamera.X, toCamera.Y, toCamera.Z, 0f,
                    axisZ.X, axisZ.Y, axisZ.Z, 0f,
                    position.X, position.Y, position.Z, 1f);
                var color = new Color(p.Color.R * tint.R, p.Color.G * tint.G, p.Color.B * tint.B, p.Color.A * tint.A);
                backend.DrawMesh(quad, transform, style with { Color = color });
            }
        }
    }
}
