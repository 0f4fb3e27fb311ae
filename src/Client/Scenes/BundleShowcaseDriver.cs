using System.Numerics;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Testing;

namespace Selk.Client.Scenes;

/// <summary>Downloads the showcase bundle, then puts its mesh in the scene, draws its sprite and plays its sound.</summary>
internal sealed class BundleShowcaseDriver : Behaviour, ICanvasDrawer
{
    private readonly ShowcaseState _state = new();

    /// <inheritdoc />
    public int CanvasOrder => 0;

    /// <summary>Serves the bundle on <paramref name="server"/> and starts its download.</summary>
    public void Begin(ClientSceneContext context, LoopbackHttpServer server)
    {
        var file = ShowcaseBundle.Build();
        var info = BundleFileInfo.Of(file);
        var url = BundlePaths.RemoteUrl($"http://127.0.0.1:{server.Port}", "1.0.0", ShowcaseBundle.Name);
        server.Serve(new Uri(url).AbsolutePath, file);
        _state.Server = server;
        _state.Cache = Path.Combine(Path.GetTempPath(), $"selk-showcase-{Guid.NewGuid():N}");
        _state.Bundles = new AssetBundleSystem(context.World, new BundleCache(_state.Cache), new TemplateBuilders(), new DataAssetTypes());
        _state.Download = _state.Bundles.Download(url, ShowcaseBundle.Name, info.Hash128, info.Crc, info.Sha256);
        context.Loop.Quitting += _state.Dispose;
    }

    /// <inheritdoc />
    public void DrawCanvas(IRenderBackend backend)
    {
        if (_state.Badge is not { } texture)
        {
            return;
        }

        backend.Begin2D();
        var rect = _state.BadgeRect;
        var source = new Rect(rect.X / texture.Width, rect.Y / texture.Height, rect.Width / texture.Width, rect.Height / texture.Height);
        backend.DrawTexture(texture.GetHandle(backend), BundlesScene.BadgeArea, source, new Color(1f, 1f, 1f));
        if (_state.Sound?.IsPlaying == true)
        {
            backend.DrawRectangle(BundlesScene.SoundLightArea, BundlesScene.SoundLightColor, 6f);
        }

        backend.End2D();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_state.Diamond is { } diamond)
        {
            diamond.Transform.Rotation = Rotations.Euler(15f, GameObject.World.Time.FrameCount * 1.5f, 0f);
        }

        if (_state.Download is not { IsDone: true } download || _state.Shown)
        {
            return;
        }

        _state.Shown = true;
        if (download.Bundle is not { } bundle)
        {
            GameObject.World.Log.Error($"the showcase bundle did not load: {download.Error?.Message}");
            return;
        }

        var mesh = new GameObject("Diamond");
        mesh.AddComponent<MeshFilter>().SharedMesh = bundle.LoadAsset<Mesh>(ShowcaseBundle.MeshPath);
        mesh.AddComponent<MeshRenderer>().SharedMaterial = bundle.LoadAsset<Material>(ShowcaseBundle.MaterialPath);
        mesh.Transform.LocalScale = new Vector3(1.3f);
        _state.Diamond = mesh;

        _state.Badge = bundle.LoadAsset<Texture2D>(ShowcaseBundle.TexturePath);
        _state.BadgeRect = bundle.Manifest.Assets.First(a => a.Path == ShowcaseBundle.TexturePath).Sprites[0].Rect;

        var sound = GameObject.AddComponent<AudioSource>();
        sound.PlayOnAwake = false;
        sound.Loop = true;
        sound.Clip = bundle.LoadAsset<AudioClip>(ShowcaseBundle.SoundPath);
        sound.Play();
        _state.Sound = sound;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _state.Dispose();
}
