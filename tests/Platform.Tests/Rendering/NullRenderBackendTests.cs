/*
 * Pins down the call order, draw counts and handles of NullRenderBackend. Passes open inside a
 * frame and not inside each other; meshes need a 3D pass, while triangles and rectangles need a 2D
 * one. A call out of place throws at once. The other tests cover the per-frame count, texture
 * creation and release, and the built-in meshes.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class NullRenderBackendTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each starts with a fresh
    /// backend outside any frame.
    /// </summary>
    private readonly NullRenderBackend _render = new();

    /// <summary>
    /// Each row pairs the start of the expected message with calls of which only the last is
    /// misplaced; those before it set up the state. The backend is passed in because a static
    /// property cannot reach the instance field.
    /// </summary>
    public static TheoryData<string, Action<NullRenderBackend>> MisplacedCalls => new()
    {
        { "Begin3D needs in a frame", r => r.Begin3D(default, default) },
        { "Begin2D needs in a frame", r => r.Begin2D() },
        { "EndFrame called outside a frame", r => r.EndFrame() },
        { "BeginFrame called inside a frame", r => { r.BeginFrame(Color.Black); r.BeginFrame(Color.Black); } },
        { "DrawMesh needs in a 3D pass", r => { r.BeginFrame(Color.Black); r.DrawMesh(r.GetPrimitive(PrimitiveShape.Cube), Matrix4x4.Identity, Color.White); } },
        { "DrawTriangles needs in a 2D pass", r => { r.BeginFrame(Color.Black); r.Begin3D(default, default); r.DrawTriangles(default, [], [], UiDrawSettings.Plain); } },
        { "DrawRectangle needs in a 2D pass", r => { r.BeginFrame(Color.Black); r.DrawRectangle(new Rect(0, 0, 1, 1), Color.White); } },
        { "Begin2D needs in a frame or texture with no pass open", r => { r.BeginFrame(Color.Black); r.Begin3D(default, default); r.Begin2D(); } },
        { "End3D needs in a 3D pass", r => { r.BeginFrame(Color.Black); r.Begin2D(); r.End3D(); } },
    };

    [Theory]
    [MemberData(nameof(MisplacedCalls))]
    public void Calls_out_of_order_fail_where_they_are_made(string message, Action<NullRenderBackend> calls)
    {
        // The throw could come from any call in the row, so it is the message below that shows
        // which one was refused.
        var failure = Assert.Throws<InvalidOperationException>(() => calls(_render));

        Assert.StartsWith(message, failure.Message);
    }

    [Fact]
    public void A_frame_counts_its_draws_and_closes_a_pass_left_open()
    {
        _render.BeginFrame(Color.Black);
        _render.Begin3D(default, default);
        _render.DrawMesh(_render.GetPrimitive(PrimitiveShape.Sphere), Matrix4x4.Identity, Color.White);
        _render.DrawMesh(_render.GetPrimitive(PrimitiveShape.Plane), Matrix4x4.Identity, Color.White);
        // The 3D pass is still open here. EndFrame has to close it, or the Begin2D of the next
        // frame would be refused.
        _render.EndFrame();
        _render.BeginFrame(Color.Black);
        _render.Begin2D();
        // One vertex used three times makes a triangle with no area, which still counts as a draw.
        _render.DrawTriangles(default, [new UiVertex(Vector2.Zero, Vector2.Zero, default)], [0, 0, 0], UiDrawSettings.Plain);
        _render.End2D();
        _render.EndFrame();

        Assert.Equal(2, _render.FramesRendered);
        // The first frame drew twice and the second once, so 1 rather than 3 shows that counting
        // starts anew with each frame.
        Assert.Equal(1, _render.LastFrameDrawCalls);
    }

    [Fact]
    public void Textures_check_their_pixels_and_handles()
    {
        // Pixels take four bytes, so 2 by 2 needs 16 and 15 is one short. In the next case an
        // empty array does fit a width of 0, so it is the size itself that is refused.
        Assert.Throws<ArgumentException>(() => _render.CreateTexture(2, 2, new byte[15]));
        Assert.Throws<ArgumentOutOfRangeException>(() => _render.CreateTexture(0, 4, []));

        var first = _render.CreateTexture(2, 1, new byte[8]);
        _render.ReleaseTexture(first);
        var second = _render.CreateTexture(1, 1, new byte[4]);

        // A released handle value is given out again, even for a texture of another size.
        Assert.Equal(first, second);
        Assert.Throws<ArgumentException>(() => _render.ReleaseTexture(new TextureHandle(7)));
        _render.BeginFrame(Color.Black);
        _render.Begin2D();
        // Released inside an open 2D pass, so that the draw below fails because of the handle and
        // not for want of a pass.
        _render.ReleaseTexture(second);
        var stale = Assert.Throws<ArgumentException>(() => _render.DrawTexture(second, new Rect(0, 0, 1, 1), Rect.Unit, Color.White));
        Assert.Contains("already released", stale.Message);
    }

    [Fact]
    public void Every_primitive_has_a_distinct_valid_mesh()
    {
        var handles = Enum.GetValues<PrimitiveShape>().Select(_render.GetPrimitive).ToList();

        Assert.All(handles, h => Assert.True(h.IsValid));
        Assert.Equal(handles.Count, handles.Distinct().Count());
    }
}
