/*
 * Checks which pass draws a particle system: the canvas walk when it sits under a canvas, the
 * world layer drawers when it does not. Both tests play a burst of fixed size, advance the
 * UiHarness so the particles exist, then drive a render frame by hand. The counters named
 * LastFrame are read only after EndFrame, so they cover the whole hand-driven frame.
 */
using Platform.Tests.UI;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace Platform.Tests.Motion;

public sealed class CanvasParticleTests
{
    [Fact]
    public void A_system_under_a_canvas_draws_in_the_canvas_walk_and_not_in_the_3D_pass()
    {
        var ui = new UiHarness();
        ui.Add<Image>("Backdrop", ui.Canvas.Transform, 0, 0, 400, 300);
        // The parent is the canvas transform, and that parentage is what makes IsUnderCanvas true
        // further down.
        var confetti = ui.Add<ParticleSystem>("Confetti", ui.Canvas.Transform, 200, 150, 0, 0);
        confetti.Settings = new ParticleSystemSettings
        {
            Main = new ParticleMainModule { StartLifetime = 5f, StartSpeed = 100f, StartSize = 10f, RandomSeed = 3, PlayOnAwake = false },
            Emission = new ParticleEmissionModule { RateOverTime = 0f, Bursts = [new ParticleBurst(0f, 12, 12)] },
            Shape = new ParticleShapeModule { Type = ParticleShapeType.Circle, Radius = 5f },
        };
        confetti.Play();
        ui.Frame(2);
        Assert.True(confetti.IsUnderCanvas);

        var render = ui.Render;
        render.BeginFrame(Color.Black);
        render.Begin3D(default, default);
        var camera = new Selk.Platform.Objects.GameObject("Camera").AddComponent<Camera>();
        // The world drawers are run even though nothing is expected from them; without this loop
        // the zero mesh draws below would prove nothing.
        foreach (var drawer in RenderWorld.Of(ui.World).WorldLayerDrawers)
        {
            drawer.DrawWorldLayer(render, camera);
        }

        render.End3D();
        ui.Ui.Draw(render);
        render.EndFrame();

        Assert.Equal(0, render.LastFrameMeshDraws);
        // Two triangles for the backdrop quad plus two for each of the 12 particles, 26 in all.
        // The burst's minimum and maximum are both 12, so the count is exact.
        Assert.Equal(2 + (12 * 2), render.LastFrameTriangles);
    }

    [Fact]
    public void A_world_system_draws_one_square_a_particle_for_cameras_that_see_its_layer()
    {
        var ui = new UiHarness();
        var burst = new Selk.Platform.Objects.GameObject("Burst").AddComponent<ParticleSystem>();
        burst.Settings = new ParticleSystemSettings
        {
            Main = new ParticleMainModule { StartLifetime = 5f, RandomSeed = 4, PlayOnAwake = false },
            Emission = new ParticleEmissionModule { RateOverTime = 0f, Bursts = [new ParticleBurst(0f, 9, 9)] },
        };
        burst.Play();
        ui.Frame();
        var camera = new Selk.Platform.Objects.GameObject("Camera").AddComponent<Camera>();
        var render = ui.Render;
        // Renders one whole frame with the given layer mask and returns its mesh draws, so the
        // same live particles can be counted under different masks.
        int Draws(int mask)
        {
            camera.CullingMask = mask;
            render.BeginFrame(Color.Black);
            render.Begin3D(default, default);
            foreach (var drawer in RenderWorld.Of(ui.World).WorldLayerDrawers)
            {
                drawer.DrawWorldLayer(render, camera);
            }

            render.End3D();
            render.EndFrame();
            return render.LastFrameMeshDraws;
        }

        Assert.False(burst.IsUnderCanvas);
        Assert.Equal(9, Draws(-1));
        // ~1 clears only bit 0, the layer of the burst's object, so the same nine particles now
        // give no draws.
        Assert.Equal(0, Draws(~1));
    }
}
