/*
 * Checks line and outline renderers by the colours they hand back and by what the test world's
 * backend counts: draws per frame, mesh uploads and live meshes. Lines must copy their gradient on
 * reading, keep colours apart between clones and rebuild their mesh only after a change. An
 * outline adds one draw of its own while it is enabled and its cube is visible.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class LineAndOutlineTests
{
    [Fact]
    public void A_line_gives_back_a_copy_of_its_gradient_and_takes_the_last_alpha_written_back()
    {
        using var world = new RenderTestWorld();
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.ColorGradient = new Gradient { AlphaKeys = [new(1f, 0f), new(0f, 1f)] };

        var gradient = line.ColorGradient;
        var alphas = gradient.AlphaKeys;
        // Only the alpha is replaced; the key keeps its time of 1 and so still sets the end
        // colour.
        alphas[^1] = alphas[^1] with { Alpha = 0.6f };
        gradient.SetKeys(gradient.ColorKeys, alphas);
        // Still 0, because the edits so far have reached only the copy. The line changes when the
        // gradient is assigned back below.
        Assert.Equal(0f, line.EndColor.A);

        line.ColorGradient = gradient;

        Assert.Equal(0.6f, line.EndColor.A, 4);
        Assert.Equal(1f, line.StartColor.A, 4);
    }

    [Fact]
    public void A_cloned_line_keeps_its_own_colours()
    {
        using var world = new RenderTestWorld();
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        var clone = EngineObject.Instantiate(line.GameObject).GetComponent<LineRenderer>()!;

        clone.EndColor = new Color(1f, 0f, 0f, 0.5f);

        // The source line must keep its default white, which it would lose if clone and source
        // shared one gradient object.
        Assert.Equal(Color.White, line.EndColor);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), clone.EndColor);
    }

    [Fact]
    public void A_two_point_line_is_drawn_and_rebuilt_only_after_a_change()
    {
        using var world = new RenderTestWorld();
        world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(-2f, 0f, 0f));
        line.SetPosition(1, new Vector3(2f, 1f, 0f));
        line.StartWidth = line.EndWidth = 0.2f;

        Assert.Equal(1, world.Frame());
        world.Frame();
        // Two frames but one upload: the unchanged second frame reuses the first mesh.
        Assert.Equal(1, world.Backend.MeshUploads);
        line.SetPosition(1, new Vector3(3f, 1f, 0f));
        world.Frame();

        Assert.Equal(2, world.Backend.MeshUploads);
        // Rebuilding must not leave the earlier mesh alive, or each change would add another.
        Assert.Equal(1, world.Backend.LiveMeshes);
        // The end at x = 3 plus half the 0.2 width gives 3.1. The bounds are padded by half the
        // width, not fitted to the slanted strip, whose corner would reach only about 3.02.
        Assert.Equal(3.1f, line.Bounds.Max.X, 4);
    }

    [Fact]
    public void An_outline_is_drawn_while_enabled_around_a_visible_renderer()
    {
        using var world = new RenderTestWorld();
        world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        var cube = world.Cube(Vector3.Zero);
        var outline = cube.GameObject.AddComponent<Outline>();
        outline.OutlineColor = new Color(1f, 1f, 0f);

        // One draw for the cube and one for the outline. The outline comes last, so LastStyle
        // below is its style and not the cube's.
        Assert.Equal(2, world.Frame());
        Assert.Equal(ShaderProgram.Outline, world.Backend.LastStyle.Program);
        Assert.Equal(new Color(1f, 1f, 0f), world.Backend.LastStyle.Color);

        outline.Enabled = false;
        Assert.Equal(1, world.Frame());
        outline.Enabled = true;
        // The camera at z = -10 looks along +Z, so the cube is now behind it and the enabled
        // outline must vanish too.
        cube.Transform.Position = new Vector3(0f, 0f, -50f);
        Assert.Equal(0, world.Frame());
    }
}
