
namespace Selk.Platform.Rendering;

/// <summary>Saves what the window shows.</summary>
public static class ScreenCapture
{
    /// <summary>Saves the current frame as a PNG file when it ends; the file's folder must exist.</summary>
    public static void CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        var render = Graphics.RequireRenderWorld();
        (render.Backend ?? throw new InvalidOperationException("the world has no render pipeline to capture")).RequestScreenshot(path);
    }

    /// <summary>The window's pixels now, as an RGB24 texture (read from the backend at once).</summary>
    public static Texture2D CaptureScreenshotAsTexture()
    {
        var render = Graphics.RequireRenderWorld();
        var texture = new Texture2D(render.ScreenWidth, render.ScreenHeight, TextureFormat.RGB24);
        var previous = render.ActiveTarget;
        Graphics.SetRenderTarget(null);
        try
        {
            texture.ReadPixels(new Maths.Rect(0f, 0f, render.ScreenWidth, render.ScreenHeight), 0, 0);
        }
        finally
        {
            Graphics.SetRenderTarget(previous);
        }

        texture.Apply();
        return texture;
    }
}
