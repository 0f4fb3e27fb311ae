/*
 * Checks how the board camera is sized for the screen's aspect ratio and how its culling volume is
 * widened. The size comes from a static function of the aspect, while the culling matrix is set up
 * by Construct on a camera that already has its fitter.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace Game.Tests.GoodsSort;

public sealed class BoardCameraTests
{
    /// <summary>
    /// Aspect 1.5556 lies halfway between 4:3 and 16:9, so its size is (5.8 + 4.65) / 2 = 5.225.
    /// Aspects outside that span keep the nearer end's size.
    /// </summary>
    [Theory]
    [InlineData(1.3333f, 5.8f)]
    [InlineData(1.5556f, 5.225f)]
    [InlineData(1.7778f, 4.65f)]
    [InlineData(0.5625f, 5.8f)]
    [InlineData(2.0f, 4.65f)]
    [InlineData(1260f / 600f, 4.65f)]
    public void The_size_falls_from_5_8_at_4_3_to_4_65_at_16_9(float aspect, float size) =>
        Assert.Equal(size, CGoodsSortCameraFitter.SizeForAspect(aspect), 2);

    [Fact]
    public void At_size_5_8_and_a_9_16_screen_the_culling_volume_spans_4_3625_each_side_and_the_projection_stays()
    {
        var pump = new TestFramePump();
        var world = new World(pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        UiSystem.For(world).HeadlessScreenSize = new Vector2(540f, 960f);
        var obj = new GameObject("board camera");
        obj.Transform.Position = new Vector3(2f, 1f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.Aspect = 0.5625f;
        obj.AddComponent<CGoodsSortCameraFitter>();
        var cull = obj.AddComponent<CGoodsSortCullMatrix>();
        // Captured before Construct, so a change to the projection would show.
        var projection = camera.ProjectionMatrix;

        cull.Construct();

        Assert.Equal(5.8f, camera.OrthographicSize, 4);
        Assert.Equal(projection, camera.ProjectionMatrix);
        foreach (var (x, y) in new[] { (4.3625f, 5.8f), (-4.3625f, -5.8f) })
        {
            // The visible half width is 5.8 * 0.5625 = 3.2625, so 4.3625 adds 1.1 per side. These
            // corners, offset from the camera at (2, 1), must land on clip edges 1 and -1.
            var clip = Vector4.Transform(new Vector4(2f + x, 1f + y, 0f, 1f), camera.CullingMatrix);
            Assert.Equal(Math.Sign(x), clip.X / clip.W, 4);
            Assert.Equal(Math.Sign(y), clip.Y / clip.W, 4);
        }
    }
}
