/*
 * Checks how textures and meshes store their data on the CPU side and when that data reaches a
 * backend, plus the world bounds of a renderer. Setters change only the object itself;
 * GetHandle(backend) is the step that uploads what is out of date and returns a handle. The tests
 * therefore call it repeatedly and compare the counters of the null backend, of which each test
 * case gets a fresh one. Destroying a texture gives up its backend copy.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class TextureAndMeshTests
{
    private readonly NullRenderBackend _backend = new();

    [Theory]
    [InlineData(TextureFormat.RGBA32, 4, 90)]
    [InlineData(TextureFormat.RGB24, 3, 255)]
    public void Pixels_are_read_back_as_written_in_either_format(TextureFormat format, int bytesPerPixel, byte alphaRead)
    {
        var texture = new Texture2D(3, 2, format);
        texture.SetPixel(2, 1, new Color32(10, 20, 30, 90));
        // Writing outside the 3 x 2 texture is ignored; were it clamped, it would overwrite pixel
        // (2, 1) with white.
        texture.SetPixel(5, 5, Color.White);

        Assert.Equal(new Color32(10, 20, 30, alphaRead), texture.GetPixel32(2, 1));
        // Pixels are stored row by row, so (2, 1) in a texture 3 wide is index 1 * 3 + 2 = 5.
        Assert.Equal(new Color32(10, 20, 30, alphaRead), texture.GetPixels32()[5]);
        Assert.Equal(3 * 2 * bytesPerPixel, texture.GetRawTextureData().Length);
        // Reading outside is clamped to the nearest edge, unlike writing, so (9, 9) gives pixel
        // (2, 1).
        Assert.Equal(texture.GetPixel32(2, 1), texture.GetPixel32(9, 9));
        // The length must match exactly: 6 pixels are needed here, and 24 or 18 raw bytes
        // depending on the format.
        Assert.Throws<ArgumentException>(() => texture.SetPixels32(new Color32[5]));
        Assert.Throws<ArgumentException>(() => texture.LoadRawTextureData(new byte[7]));
    }

    [Fact]
    public void Pixels_reach_the_backend_once_per_apply_with_rows_from_the_top()
    {
        var texture = new Texture2D(1, 2, TextureFormat.RGB24);
        texture.SetPixel(0, 0, new Color32(1, 2, 3, 255));
        texture.SetPixel(0, 1, new Color32(4, 5, 6, 255));

        // The texture stores its bottom row first, so the rows are flipped and the 3-byte pixels
        // gain an alpha of 255.
        var rows = TexturePixelRows.ToTopDownRgba32(texture.RawPixels, 1, 2, 3);
        var first = texture.GetHandle(_backend);
        var again = texture.GetHandle(_backend);
        texture.Apply();
        var applied = texture.GetHandle(_backend);

        Assert.Equal(new byte[] { 4, 5, 6, 255, 1, 2, 3, 255 }, rows);
        Assert.Equal(first, again);
        Assert.True(applied.IsValid);
        // Applying again must not leave the earlier upload alive beside the new one.
        Assert.Equal(1, _backend.LiveTextures);
        Object.Destroy(texture);
        // A texture is released at once, with no frame step, unlike a game object, whose removal
        // waits for cleanup.
        Assert.Equal(0, _backend.LiveTextures);
    }

    [Fact]
    public void Filter_and_wrap_reach_the_backend_and_a_destroyed_texture_cannot_be_drawn()
    {
        var texture = new Texture2D(2, 2) { FilterMode = FilterMode.Point, WrapMode = TextureWrapMode.Repeat };

        texture.GetHandle(_backend);
        texture.GetHandle(_backend);
        // Two calls but one change: sampling is sent again only after the filter or wrap mode was
        // altered.
        Assert.Equal((1, FilterMode.Point, TextureWrapMode.Repeat), (_backend.SamplingChanges, _backend.LastFilter, _backend.LastWrap));
        texture.WrapMode = TextureWrapMode.Mirror;
        texture.GetHandle(_backend);
        Object.Destroy(texture);

        Assert.Equal((2, TextureWrapMode.Mirror), (_backend.SamplingChanges, _backend.LastWrap));
        Assert.Throws<InvalidOperationException>(() => texture.GetHandle(_backend));
    }

    [Fact]
    public void A_mesh_is_uploaded_again_only_when_its_data_changed()
    {
        var mesh = new Mesh
        {
            Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Triangles = [0, 1, 2],
        };
        mesh.RecalculateBounds();

        var handle = mesh.GetHandle(_backend);
        Assert.Equal(handle, mesh.GetHandle(_backend));
        mesh.Vertices = [Vector3.Zero, Vector3.UnitX * 2f, Vector3.UnitY];
        mesh.GetHandle(_backend);

        Assert.Equal(2, _backend.MeshUploads);
        Assert.Equal(1, _backend.LiveMeshes);
        // These are still the bounds of the first vertices, as centre and half size. Assigning
        // Vertices does not update them; with the corner now at x = 2 the centre would be x = 1
        // after another RecalculateBounds.
        Assert.Equal(new Bounds(new Vector3(0.5f, 0.5f, 0f), new Vector3(0.5f, 0.5f, 0f)), mesh.Bounds);
        // Three vertices allow indices 0 to 2, so 3 is refused on assignment and not later at
        // upload.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.Triangles = [0, 1, 3]);
    }

    [Fact]
    public void A_renderer_reports_its_world_bounds()
    {
        using var world = new RenderTestWorld();
        var cube = world.Cube(new Vector3(2f, 0f, 0f));
        cube.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        cube.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);

        var bounds = cube.Bounds;

        Assert.Equal(2f, bounds.Center.X, 4);
        // The half size is (1, 0.5, 0.5) after scaling, and a quarter turn around Y swaps X and Z,
        // giving (0.5, 0.5, 1).
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f).X, bounds.Extents.X, 4);
        Assert.Equal(1f, bounds.Extents.Z, 4);
    }

    /// <summary>
    /// Being nested, this class wins over System.Object, so Object.Destroy in the tests reaches
    /// EngineObject.Destroy.
    /// </summary>
    private static class Object
    {
        public static void Destroy(Selk.Platform.Objects.EngineObject target) => Selk.Platform.Objects.EngineObject.Destroy(target);
    }
}
