/*
 * Draws a complete frame by hand through the render backend instead of creating world objects.
 * Build stores the frame loop and registers the scene as a canvas drawer; from then on DrawCanvas
 * passes the loop's current time to Draw. Draw layers three passes, a 2D sky, the 3D shapes and a
 * 2D overlay, and that order decides what covers what. Shape poses are computed from the time
 * alone, so only the status line, the text painter and the lazily made sky texture persist between
 * frames.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using Selk.Platform.Text;
using Selk.Platform.Timing;

namespace Selk.Client.Demo;

/// <summary>
/// The stand-in scene shown until the game takes over the window: three lit shapes turning on a lawn under an
/// evening sky, the title and a status panel.
/// </summary>
internal sealed class DemoScene : IClientScene, ICanvasDrawer
{
    /// <summary>Colour of the turning cube.</summary>
    internal static readonly Color CubeColor = new(0.93f, 0.33f, 0.36f);

    /// <summary>Colour of the bobbing sphere.</summary>
    internal static readonly Color SphereColor = new(0.26f, 0.56f, 0.96f);

    /// <summary>Colour of the rocking cylinder.</summary>
    internal static readonly Color CylinderColor = new(0.99f, 0.80f, 0.24f);

    /// <summary>Colour of the ground.</summary>
    internal static readonly Color GroundColor = new(0.42f, 0.78f, 0.52f);

    /// <summary>Colour of the round stand the shapes sit on.</summary>
    internal static readonly Color PedestalColor = new(0.97f, 0.90f, 0.78f);

    /// <summary>Colour of the title.</summary>
    internal static readonly Color TitleColor = Color.White;

    /// <summary>Height of the title text in pixels.</summary>
    internal const float TitleSize = 96f;

    /// <summary>Distance from the top of the window to the top of the title.</summary>
    internal const float TitleTop = 30f;

    private const string Title = "Selk";
    private const float StatusSize = 22f;

    /// <summary>
    /// The two sky colours feed both the gradient texture and Background, which is their midpoint,
    /// so changing one shifts the clear colour too.
    /// </summary>
    private static readonly Color SkyTop = new(0.20f, 0.17f, 0.42f);
    private static readonly Color SkyBottom = new(0.96f, 0.64f, 0.56f);
    private static readonly Color Shadow = new(0.05f, 0.03f, 0.15f, 0.35f);
    private static readonly Color PanelColor = new(0.10f, 0.08f, 0.22f, 0.72f);
    private static readonly Color StatusColor = new(0.96f, 0.94f, 1.00f);
    private static readonly DirectionalLight Light = new(new Vector3(-0.45f, -1f, -0.55f), new Color(0.85f, 0.83f, 0.80f), new Color(0.34f, 0.32f, 0.42f));

    /// <summary>
    /// Counts a frame on each Update and reuses one character buffer, so its text has to be read
    /// after the update and before the next one.
    /// </summary>
    private readonly StatusLine _status = new();
    private readonly TextPainter _painter = new();
    /// <summary>
    /// Stays invalid until the first Draw, because creating a texture needs the backend, which
    /// Build does not use.
    /// </summary>
    private TextureHandle _sky;
    /// <summary>
    /// Null until Build has run; DrawCanvas draws nothing while it is.
    /// </summary>
    private FrameLoop? _loop;

    /// <inheritdoc />
    public Color Background => Color.Lerp(SkyTop, SkyBottom, 0.5f);

    /// <inheritdoc />
    public int CanvasOrder => 0;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        _loop = context.Loop;
        context.Render.AddCanvasDrawer(this);
    }

    /// <inheritdoc />
    public void DrawCanvas(IRenderBackend backend)
    {
        if (_loop is not null)
        {
            Draw(backend, _loop.Time);
        }
    }

    /// <summary>Where the title line sits in a window of the given size (bottom-left origin), across the whole width.</summary>
    internal static Rect TitleBand(int width, int height) => new(0f, height - TitleTop - TitleSize, width, TitleSize);

    /// <summary>Draws the whole frame by hand: sky, shapes, title and panel.</summary>
    public void Draw(IRenderBackend render, FrameTime time)
    {
        // Must run once per frame: a second Draw in the same frame would be counted as another
        // frame and raise the displayed rate.
        _status.Update(time);
        var width = render.Width;
        var height = render.Height;

        render.Begin2D();
        if (!_sky.IsValid)
        {
            _sky = render.CreateTexture(1, 64, SkyPixels());
        }

        // The one-pixel-wide strip is stretched over the current window size, so a resize needs no
        // new texture.
        render.DrawTexture(_sky, new Rect(0f, 0f, width, height), Rect.Unit, Color.White);
        render.End2D();

        // Sits between the two 2D passes so that the shapes cover the sky and the title and panel
        // cover the shapes.
        DrawShapes(render, (float)time.Time);

        render.Begin2D();
        DrawTitle(render, width, height);
        DrawStatusPanel(render, width);
        render.End2D();
    }

    private static void DrawShapes(IRenderBackend render, float t)
    {
        var camera = new CameraView(new Vector3(0f, 3.4f, 6.6f), new Vector3(0f, 1.1f, 0f), Vector3.UnitY, 40f);
        render.Begin3D(camera, Light);

        var lawn = Matrix4x4.CreateScale(16f, 1f, 8.4f) * Matrix4x4.CreateTranslation(0f, -0.02f, 0.8f);
        render.DrawMesh(render.GetPrimitive(PrimitiveShape.Plane), lawn, GroundColor);

        var pedestal = Matrix4x4.CreateScale(3.4f, 0.16f, 2.4f) * Matrix4x4.CreateTranslation(0f, 0.06f, -0.2f);
        render.DrawMesh(render.GetPrimitive(PrimitiveShape.Cylinder), pedestal, PedestalColor);

        // Factors apply left to right: scale, tilt, spin, then move. The spin comes before the
        // translation so the cube turns about its own centre instead of circling the stand. At 0.9
        // radians per second a full turn takes about 7 seconds.
        var cube = Matrix4x4.CreateScale(0.72f)
            * Matrix4x4.CreateRotationX(0.5f)
            * Matrix4x4.CreateRotationY(t * 0.9f)
            * Matrix4x4.CreateTranslation(-0.98f, 0.72f, 0.1f);
        render.DrawMesh(render.GetPrimitive(PrimitiveShape.Cube), cube, CubeColor);

        // The sine moves the height between 0.56 and 0.88, around 0.72, about once every 3
        // seconds.
        var sphere = Matrix4x4.CreateScale(0.82f) * Matrix4x4.CreateTranslation(0f, 0.72f + (0.16f * MathF.Sin(t * 2.1f)), -0.75f);
        render.DrawMesh(render.GetPrimitive(PrimitiveShape.Sphere), sphere, SphereColor);

        // Rocks up to 0.3 radians (about 17 degrees) either way; the Y rotation follows, so the
        // direction of the lean turns as well.
        var cylinder = Matrix4x4.CreateScale(0.6f, 0.85f, 0.6f)
            * Matrix4x4.CreateRotationZ(0.3f * MathF.Sin(t * 1.3f))
            * Matrix4x4.CreateRotationY(t * 0.6f)
            * Matrix4x4.CreateTranslation(0.98f, 0.62f, 0.1f);
        render.DrawMesh(render.GetPrimitive(PrimitiveShape.Cylinder), cylinder, CylinderColor);

        render.End3D();
    }

    private void DrawTitle(IRenderBackend render, int width, int height)
    {
        var size = _painter.Measure(Title, TitleSize);
        // The origin is at the bottom left, so the top margin and text height are subtracted: in a
        // window 720 high, y is 720 - 30 - 96 = 594, the same as TitleBand.
        var at = new Vector2((width - size.X) / 2f, height - TitleTop - TitleSize);
        // The shadow goes first, 3 pixels right and 4 down, so the title is painted over it.
        _painter.Draw(render, Title, at + new Vector2(3f, -4f), TitleSize, Shadow);
        _painter.Draw(render, Title, at, TitleSize, TitleColor);
    }

    private void DrawStatusPanel(IRenderBackend render, int width)
    {
        const float margin = 20f;
        const float panelHeight = 52f;
        render.DrawRectangle(new Rect(margin, margin, width - (2f * margin), panelHeight), PanelColor, 18f);
        var text = _status.Text;
        var size = _painter.Measure(text, StatusSize);
        // Centring on the window also centres on the panel, whose side margins are equal.
        // Vertically the text starts at 20 + (52 - 22) / 2 = 35.
        _painter.Draw(render, text, new Vector2((width - size.X) / 2f, margin + ((panelHeight - StatusSize) / 2f)), StatusSize, StatusColor);
    }

    private static byte[] SkyPixels()
    {
        // Must equal the height of 64 passed to CreateTexture in Draw; the array holds four bytes
        // per row, for a width of one pixel.
        const int rows = 64;
        var pixels = new byte[rows * 4];
        for (var row = 0; row < rows; row++)
        {
            // Dividing by 63 makes both ends exact: row 0 is SkyTop and row 63 is SkyBottom. The
            // float divisor also avoids integer division, which would give 0 for every row but the
            // last.
            var c = Color.Lerp(SkyTop, SkyBottom, row / (rows - 1f)).ToColor32();
            pixels[(row * 4) + 0] = c.R;
            pixels[(row * 4) + 1] = c.G;
            pixels[(row * 4) + 2] = c.B;
            pixels[(row * 4) + 3] = c.A;
        }

        return pixels;
    }
}
