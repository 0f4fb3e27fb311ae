/*
 * Checks render textures as pool entries, camera targets, blit targets and camera pass images, and
 * the PNG encoding of a texture. Pixels are verified by the same route throughout: the render
 * texture is made RenderTexture.Active, ReadPixels copies from it into a Texture2D, and Active is
 * put back. Active is shared static state, so a test or pass that left it set would redirect later
 * reads. RecordingPass does this inside a camera's pass and keeps what it saw for the test to
 * compare.
 */
using System.Numerics;
using Selk.Platform.Images;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class RenderTextureTests
{
    [Fact]
    public void The_temporary_pool_hands_a_released_texture_out_again_by_size()
    {
        using var world = new RenderTestWorld();
        var first = RenderTexture.GetTemporary(64, 32);
        RenderTexture.ReleaseTemporary(first);
        // Releasing null must be accepted without an exception and without changing the count
        // checked below.
        RenderTexture.ReleaseTemporary(null);

        var again = RenderTexture.GetTemporary(64, 32);
        var other = RenderTexture.GetTemporary(32, 32);

        Assert.Same(first, again);
        Assert.NotSame(first, other);
        // The first texture was lent, returned and lent again, so it counts once; with the 32 x 32
        // one that makes 2.
        Assert.Equal(2, world.Render.Temporaries.LentCount);
    }

    [Fact]
    public void A_camera_renders_into_its_target_which_reads_back_as_rgb24()
    {
        using var world = new RenderTestWorld();
        var camera = world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        var target = new RenderTexture(200, 100);
        camera.TargetTexture = target;
        camera.BackgroundColor = new Color(0f, 1f, 0f);
        world.Cube(Vector3.Zero);
        // A disabled camera is left out of normal frames, so the single draw counted below can
        // only come from the explicit Render() call.
        camera.Enabled = false;

        camera.Render();
        var texture = new Texture2D(200, 100, TextureFormat.RGB24);
        RenderTexture.Active = target;
        texture.ReadPixels(new Rect(0f, 0f, 200f, 100f), 0, 0);
        RenderTexture.Active = null;

        Assert.Equal(1, world.Pipeline.LastFrameDraws);
        // The aspect follows the target, 200 / 100 = 2, and not the screen, which would give 1260
        // / 600 = 2.1.
        Assert.Equal(200 / 100f, camera.Aspect);
        // This pixel lies well away from the centre, where the cube is, so it shows the green
        // background. RGB24 stores no alpha, which therefore reads as 255.
        Assert.Equal(new Color32(0, 255, 0, 255), texture.GetPixel32(150, 70));
        Assert.Equal(200 * 100 * 3, texture.GetRawTextureData().Length);
    }

    [Fact]
    public void Blits_follow_the_material_program_and_restore_the_active_target()
    {
        using var world = new RenderTestWorld();
        var source = new Texture2D(2, 2);
        source.SetPixels32([new(200, 100, 50, 40), new(200, 100, 50, 40), new(200, 100, 50, 40), new(200, 100, 50, 40)]);
        source.Apply();
        var captured = new RenderTexture(2, 2);
        var restored = new RenderTexture(2, 2);
        var outside = new RenderTexture(2, 2);
        var restore = new Material(Shader.Find("Hidden/RestoreAlpha"));
        restore.SetTexture(ShaderIds.AlphaTex, captured);

        RenderTexture.Active = outside;
        // The capture has to come first, because the restoring material reads the captured texture
        // through AlphaTex.
        Graphics.Blit(source, captured, new Material(Shader.Find("Hidden/CaptureAlpha")));
        Graphics.Blit(source, restored, restore);

        Assert.Same(outside, RenderTexture.Active);
        RenderTexture.Active = restored;
        var read = new Texture2D(2, 2);
        read.ReadPixels(new Rect(0f, 0f, 2f, 2f), 0, 0);
        RenderTexture.Active = null;
        // The result must match the source in colour and in alpha, so 40 has to survive the trip
        // through the two blits.
        Assert.Equal(new Color32(200, 100, 50, 40), read.GetPixel32(1, 1));
        // Blit leaves the source bound as the material's MainTex, so reusing a material keeps the
        // last source on it.
        Assert.Same(source, restore.GetTexture(ShaderIds.MainTex));
        // Pass indices start at 0, and this material has no pass 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => Graphics.Blit(source, captured, restore, pass: 1));
    }

    [Fact]
    public void A_camera_pass_works_on_the_camera_image_before_it_is_shown()
    {
        using var world = new RenderTestWorld();
        var camera = world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        camera.BackgroundColor = new Color(0f, 0f, 1f);
        var pass = new RecordingPass();
        camera.AddPass(pass);

        world.Frame();

        Assert.Equal(1, pass.Runs);
        Assert.Equal((1260, 600), pass.ImageSize);
        Assert.Equal(new Color32(0, 0, 255, 255), pass.ImageColor);
        // The image handed to the pass may come from the temporary pool, so nothing may still be
        // on loan once the frame ends.
        Assert.Equal(0, world.Render.Temporaries.LentCount);
    }

    [Fact]
    public void Render_scale_draws_the_cameras_into_a_scaled_image()
    {
        using var world = new RenderTestWorld();
        world.Render.Quality.RenderScale = 0.5f;
        var camera = world.Camera(new Vector3(0f, 0f, -10f), Vector3.Zero);
        var pass = new RecordingPass();
        camera.AddPass(pass);

        world.Frame();

        // Half of the default 1260 x 600 screen: 1260 * 0.5 = 630 and 600 * 0.5 = 300.
        Assert.Equal((630, 300), pass.ImageSize);
    }

    [Fact]
    public void A_png_holds_the_pixels_top_row_first()
    {
        var texture = new Texture2D(2, 2, TextureFormat.RGB24);
        texture.SetPixel(0, 0, new Color32(255, 0, 0, 255));
        texture.SetPixel(0, 1, new Color32(0, 0, 255, 255));

        var png = texture.EncodeToPNG();

        // Byte 25 is the PNG colour type: 8 signature bytes, 8 for the chunk length and name, 8
        // for width and height and 1 for bit depth come before it. Type 2 is RGB without alpha.
        Assert.Equal(2, png[25]);
        var image = ImageCodec.Decode(png);
        Assert.Equal((2, 2), (image.Width, image.Height));
        // Row y = 1 comes first, so blue leads and red starts the second row; the pixels left
        // unset are opaque black.
        Assert.Equal(new byte[] { 0, 0, 255, 255, 0, 0, 0, 255, 255, 0, 0, 255, 0, 0, 0, 255 }, image.Rgba32);
    }

    private sealed class RecordingPass : ICameraPass
    {
        public int Runs { get; private set; }

        public (int, int) ImageSize { get; private set; }

        public Color32 ImageColor { get; private set; }

        public int PassEvent => CameraPassEvents.AfterPostProcessing;

        public void Execute(in CameraPassContext context)
        {
            Runs++;
            ImageSize = (context.Color.Width, context.Color.Height);
            var read = new Texture2D(1, 1);
            // The previous target is saved and restored because the pipeline may still rely on it
            // after the pass returns.
            var previous = RenderTexture.Active;
            RenderTexture.Active = context.Color;
            read.ReadPixels(new Rect(0f, 0f, 1f, 1f), 0, 0);
            RenderTexture.Active = previous;
            ImageColor = read.GetPixel32(0, 0);
        }
    }
}
