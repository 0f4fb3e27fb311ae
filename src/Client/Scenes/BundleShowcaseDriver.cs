/*
 * Shows an asset bundle's whole path from download to use. Begin builds the bundle in memory,
 * serves it from the loopback server and starts the download; Update polls until that is done,
 * then creates the mesh, sprite and sound once. Later frames turn the mesh and switch a light with
 * the sound. The objects that outlive a call sit in one ShowcaseState, which is disposed on
 * quitting or destruction.
 */
using System.Numerics;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace Selk.Client.Scenes;

/// <summary>Downloads the showcase bundle, then puts its mesh in the scene, draws its sprite and plays its sound.</summary>
internal sealed class BundleShowcaseDriver : Behaviour
{
    private readonly ShowcaseState _state = new();

    /// <summary>Serves the bundle on <paramref name="server"/> and starts its download; the sprite goes on <paramref name="canvas"/>.</summary>
    public void Begin(ClientSceneContext context, LoopbackHttpServer server, RectTransform canvas)
    {
        _state.Canvas = canvas;
        var file = ShowcaseBundle.Build();
        var info = BundleFileInfo.Of(file);
        var url = BundlePaths.RemoteUrl($"http://127.0.0.1:{server.Port}", "1.0.0", ShowcaseBundle.Name);
        // The served path is cut from the download URL itself, so the request and the served file
        // cannot drift apart.
        server.Serve(new Uri(url).AbsolutePath, file);
        _state.Server = server;
        // A new GUID gives each run its own cache folder, so a bundle cached by an earlier run is
        // not picked up.
        _state.Cache = Path.Combine(Path.GetTempPath(), $"selk-showcase-{Guid.NewGuid():N}");
        _state.Bundles = new AssetBundleSystem(context.World, new BundleCache(_state.Cache), new TemplateBuilders(), new DataAssetTypes());
        // The hashes and checksum come from the very bytes being served, so they follow any change
        // to the bundle.
        _state.Download = _state.Bundles.Download(url, ShowcaseBundle.Name, info.Hash128, info.Crc, info.Sha256);
        // OnDestroy disposes the state as well, so Dispose must bear being called twice.
        context.Loop.Quitting += _state.Dispose;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_state.Diamond is { } diamond)
        {
            // Turns by frame count, not by time: 1.5 degrees a frame makes a full turn in 240
            // frames.
            diamond.Transform.Rotation = Rotations.Euler(15f, GameObject.World.Time.FrameCount * 1.5f, 0f);
        }

        if (_state.SoundLight is { } light)
        {
            light.Enabled = _state.Sound?.IsPlaying == true;
        }

        if (_state.Download is not { IsDone: true } download || _state.Shown)
        {
            return;
        }

        // Set before the bundle is checked, so a failed download is logged once and not on every
        // frame.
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

        var badge = Place(_state.Canvas!, "Badge", BundlesScene.BadgeArea);
        // The texture's path yields several assets, so the sprite is picked by name; First throws
        // if none matches.
        badge.Sprite = bundle.LoadAssetWithSubAssets(ShowcaseBundle.TexturePath, typeof(Sprite)).OfType<Sprite>().First(s => s.Name == ShowcaseBundle.SpriteName);
        _state.SoundLight = Place(_state.Canvas!, "Sound Light", BundlesScene.SoundLightArea);
        _state.SoundLight.Color = BundlesScene.SoundLightColor;

        var sound = GameObject.AddComponent<AudioSource>();
        // Playback waits for the explicit Play below, after the clip is assigned.
        sound.PlayOnAwake = false;
        sound.Loop = true;
        sound.Clip = bundle.LoadAsset<AudioClip>(ShowcaseBundle.SoundPath);
        sound.Play();
        _state.Sound = sound;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _state.Dispose();

    /// <summary>
    /// Anchors and pivot all at zero make the area's X and Y the image's bottom-left corner,
    /// measured from the canvas's own.
    /// </summary>
    private static Image Place(RectTransform canvas, string name, Rect area)
    {
        var obj = new GameObject(name, withRectTransform: true);
        var transform = (RectTransform)obj.Transform;
        transform.SetParent(canvas, false);
        transform.AnchorMin = Vector2.Zero;
        transform.AnchorMax = Vector2.Zero;
        transform.Pivot = Vector2.Zero;
        transform.AnchoredPosition = new Vector2(area.X, area.Y);
        transform.SizeDelta = new Vector2(area.Width, area.Height);
        return obj.AddComponent<Image>();
    }
}
