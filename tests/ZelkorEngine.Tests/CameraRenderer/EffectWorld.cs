using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace ZelkorEngine.Tests.CameraRenderer;

/// <summary>A world on a manual clock with a blank scene, a null backend of the given size and its render pipeline.</summary>
internal sealed class EffectWorld : IDisposable
{
    public EffectWorld(int width = 1260, int height = 600)
    {
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Backend = new NullRenderBackend { Width = width, Height = height };
        Pipeline = new RenderPipeline(World, Backend);
        Render.ScreenWidth = width;
        Render.ScreenHeight = height;
        CGraphics.Init();
    }

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public NullRenderBackend Backend { get; }

    public RenderPipeline Pipeline { get; }

    public RenderWorld Render => RenderWorld.Of(World);

    public Camera Camera(Vector3 position, Vector3 euler)
    {
        var obj = new GameObject("Viewer");
        obj.Transform.Position = position;
        obj.Transform.Rotation = Rotations.Euler(euler);
        return obj.AddComponent<Camera>();
    }

    /// <summary>A render texture of one colour.</summary>
    public RenderTexture Filled(int width, int height, Color color)
    {
        var texture = new RenderTexture(width, height, 0);
        Graphics.SetRenderTarget(texture);
        Graphics.ClearRenderTarget(true, true, color);
        Graphics.SetRenderTarget(null);
        return texture;
    }

    /// <summary>The one colour the null backend keeps for a texture.</summary>
    public Color32 ColorOf(Texture texture)
    {
        Span<byte> pixel = stackalloc byte[4];
        Backend.ReadPixels(texture.GetHandle(Backend), 0, 0, 1, 1, pixel);
        return new Color32(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void Dispose() => Pipeline.Dispose();
}
