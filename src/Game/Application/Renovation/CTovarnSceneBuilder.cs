using System.Numerics;
using Application.BaseConfigs;
using Application.GameModeData;
using Application.Input;
using Application.Objects;
using Selk.Platform.Audio;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.UI;
using ServerData.Bundles;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>
/// Builds the renovation scene in code: its context with the renovation installer (a game-mode scene), the lawn under
/// a sky-coloured camera clear, the episode set (pedestal and spawn point on its top, shaken by the global
/// animations), the gate behind it, the sun, the camera rig (default orbit point, orbit root, side-offset node,
/// camera) and the global workshop sounds from the shared bundle, and the touch surface the drags come from.
/// </summary>
public static class CTovarnSceneBuilder
{
    /// <summary>The sky, the camera's clear colour.</summary>
    public static readonly Color SkyColor = new(0.55f, 0.78f, 0.93f);

    /// <summary>The lawn around the pedestal.</summary>
    public static readonly Color LawnColor = new(0.42f, 0.68f, 0.33f);

    /// <summary>The pedestal's top.</summary>
    public static readonly Color PedestalColor = new(0.86f, 0.82f, 0.74f);

    /// <summary>The pedestal's rim and the marks on its top.</summary>
    public static readonly Color PedestalRimColor = new(0.45f, 0.42f, 0.40f);

    /// <summary>The gate's posts and beam.</summary>
    public static readonly Color GateColor = new(0.62f, 0.22f, 0.16f);

    /// <summary>The pedestal's diameter: an episode's room stands on it with a margin.</summary>
    public const float PedestalDiameter = 17f;

    /// <summary>The height of the pedestal's top, where the spawn point stands.</summary>
    public const float PedestalHeight = 0.5f;

    /// <summary>The point the camera turns around.</summary>
    public static readonly Vector3 OrbitCentre = new(0f, 2f, 0f);

    /// <summary>How far the camera stands from the orbit centre.</summary>
    public const float CameraDistance = 26f;

    /// <summary>The pitch the camera starts at.</summary>
    public const float StartPitch = 16f;

    /// <summary>The yaw of the default orbit point and of the start view: the camera stands on the front side (+z) of the set.</summary>
    public const float FrontYaw = 180f;

    /// <summary>Where the gate stands, behind the set.</summary>
    public static readonly Vector3 GatePosition = new(0f, 0f, -13f);

    /// <summary>Registers the builder under the name of the renovation scene config; the sounds come from the shared bundle when it is loaded.</summary>
    public static void Register(World world, CResourceConfigs configs, Func<IBundleManager?> bundles)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(configs);
        ArgumentNullException.ThrowIfNull(bundles);
        var config = configs.Scenes.GetConfig(ESceneId.Renovation) ?? throw new InvalidOperationException("No scene config for Renovation.");
        if (!world.Scenes.IsRegistered(config.SceneName))
            world.Scenes.Register(config.SceneName, _ => Build(Sounds(bundles())));
    }

    /// <summary>Fills the scene being loaded and returns its installer.</summary>
    public static CTovarnInstaller Build(IReadOnlyList<CGlobalEpisodeAudioClips.CGlobalAudioClip> sounds)
    {
        ArgumentNullException.ThrowIfNull(sounds);
        var root = new GameObject("TovarnScene");
        var context = root.AddComponent<SceneContext>();
        var installer = root.AddComponent<CTovarnInstaller>();
        installer.IsGameModeScene = true;
        context.Installers.Add(installer);

        Shape(root.Transform, "Lawn", PrimitiveShape.Plane, new Vector3(0f, -0.01f, 0f), new Vector3(400f, 1f, 400f), LawnColor);
        var set = Child(root.Transform, "EpisodeSet", Vector3.Zero);
        var pedestal = Pedestal(set);
        installer.episodeSpawnPoint = Child(set, "EpisodeSpawnPoint", new Vector3(0f, PedestalHeight, 0f)).GameObject.AddComponent<CEpisodeSpawnPoint>();
        var gate = Gate(root.Transform);
        var handler = root.AddComponent<CTovarnSignalHandler>();
        handler._game = gate;
        handler._episodePedestal = pedestal;

        var sun = Child(root.Transform, "Sun", Vector3.Zero);
        sun.Rotation = Rotations.Euler(50f, -30f, 0f);
        sun.GameObject.AddComponent<Light>().Color = new Color(0.97f, 0.94f, 0.88f);

        var (rotator, camera) = Rig(root.Transform);
        installer._cameraRotator = rotator;
        installer._camera = camera;

        var animations = set.GameObject.AddComponent<CGlobalEpisodeAnimations>();
        var player = set.GameObject.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        animations._animator = player;
        animations._anims = CTovarnShakeClips.All();
        foreach (var anim in animations._anims)
            player.AddClip(anim.Clip, anim.Clip.Name);

        root.AddComponent<CGlobalEpisodeAudioClips>()._audioClips = [.. sounds];
        TouchSurface(root.Transform);
        return installer;
    }

    /// <summary>The workshop sounds of the shared bundle, one per id but None; none when the bundle is not loaded.</summary>
    public static IReadOnlyList<CGlobalEpisodeAudioClips.CGlobalAudioClip> Sounds(IBundleManager? bundles)
    {
        if (bundles is null || !bundles.IsBundleLoaded((int)EBundleId.Core))
            return [];

        var sounds = new List<CGlobalEpisodeAudioClips.CGlobalAudioClip>();
        foreach (var id in Enum.GetValues<EGlobalEpisodeAudioClipId>())
        {
            if (id == EGlobalEpisodeAudioClipId.None)
                continue;

            if (TryLoad(bundles, $"Audio/{id}") is not { } clip)
                continue;

            var sound = new CAudioClip { _clips = [clip] };
            sound.OnEnable();
            sounds.Add(new CGlobalEpisodeAudioClips.CGlobalAudioClip(id, sound));
        }

        return sounds;
    }

    // A sound the bundle lacks is left out: the player then reports its id as a configuration error when it is asked for.
    private static AudioClip? TryLoad(IBundleManager bundles, string path)
    {
        try
        {
            return bundles.LoadItem<AudioClip>(new CBundleLink((int)EBundleId.Core, path), EBundleCacheType.None);
        }
        catch (Exception error) when (error is InvalidOperationException or Selk.Platform.Assets.ResourceNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The rig: the rotator with its default orbit point, the orbit root, the side-offset node holding the camera at its distance, and the camera.</summary>
    public static (CCameraRotator Rotator, CRenovationCamera Camera) Rig(Transform parent)
    {
        var rig = Child(parent, "CameraRig", OrbitCentre);
        var orbitPoint = Child(rig, "DefaultOrbitPoint", Vector3.Zero);
        orbitPoint.LocalRotation = Rotations.Euler(0f, FrontYaw, 0f);
        var orbitRoot = Child(parent, "OrbitRoot", OrbitCentre);
        orbitRoot.LocalRotation = Rotations.Euler(StartPitch, FrontYaw, 0f);
        var sideOffset = Child(orbitRoot, "SideOffset", new Vector3(0f, 0f, -CameraDistance));
        var cameraNode = Child(sideOffset, "RenovationCamera", Vector3.Zero);
        var camera = cameraNode.GameObject.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.NearClipPlane = 0.3f;
        camera.FarClipPlane = 300f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = SkyColor;
        var renovationCamera = cameraNode.GameObject.AddComponent<CRenovationCamera>();
        rig.GameObject.AddComponent<CCameraZoom>();
        var rotator = rig.GameObject.AddComponent<CCameraRotator>();
        rotator._defaultOrbitPoint = orbitPoint;
        rotator._orbitRoot = orbitRoot;
        rotator._sideOffsetParent = sideOffset;
        return (rotator, renovationCamera);
    }

    /// <summary>The touch surface that turns drags into the rotator's signals, on a canvas under every menu.</summary>
    public static CTouchInput TouchSurface(Transform parent)
    {
        var canvas = new GameObject("TouchCanvas", withRectTransform: true);
        canvas.Transform.SetParent(parent, false);
        canvas.AddComponent<Canvas>().SortingOrder = 0;
        canvas.AddComponent<GraphicRaycaster>();
        return CTouchInput.CreateFullSizeSurface(canvas.Transform);
    }

    private static GameObject Pedestal(Transform set)
    {
        var pedestal = Child(set, "EpisodePedestal", Vector3.Zero);
        Shape(pedestal, "Rim", PrimitiveShape.Cylinder, new Vector3(0f, (PedestalHeight - 0.05f) / 2f, 0f), new Vector3(PedestalDiameter + 0.8f, PedestalHeight - 0.05f, PedestalDiameter + 0.8f), PedestalRimColor);
        Shape(pedestal, "Top", PrimitiveShape.Cylinder, new Vector3(0f, PedestalHeight / 2f, 0f), new Vector3(PedestalDiameter, PedestalHeight, PedestalDiameter), PedestalColor);

        // Marks round the top's edge, so that a turn of the view shows.
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6f;
            var radius = (PedestalDiameter / 2f) - 0.7f;
            var mark = Shape(pedestal, $"Mark{i}", PrimitiveShape.Cube, new Vector3(MathF.Sin(angle) * radius, PedestalHeight + 0.02f, MathF.Cos(angle) * radius), new Vector3(0.35f, 0.06f, 0.9f), PedestalRimColor);
            mark.Transform.LocalRotation = Rotations.Euler(0f, i * 30f, 0f);
        }

        return pedestal.GameObject;
    }

    private static GameObject Gate(Transform parent)
    {
        var gate = Child(parent, "Gate", GatePosition);
        Shape(gate, "PostLeft", PrimitiveShape.Cube, new Vector3(-4f, 2.5f, 0f), new Vector3(0.7f, 5f, 0.7f), GateColor);
        Shape(gate, "PostRight", PrimitiveShape.Cube, new Vector3(4f, 2.5f, 0f), new Vector3(0.7f, 5f, 0.7f), GateColor);
        Shape(gate, "Beam", PrimitiveShape.Cube, new Vector3(0f, 5.2f, 0f), new Vector3(9.6f, 0.8f, 0.8f), GateColor);
        return gate.GameObject;
    }

    private static Transform Child(Transform parent, string name, Vector3 localPosition)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = localPosition;
        return obj.Transform;
    }

    private static GameObject Shape(Transform parent, string name, PrimitiveShape shape, Vector3 localPosition, Vector3 scale, Color color)
    {
        var obj = Child(parent, name, localPosition).GameObject;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(shape);
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Standard")) { Color = color };
        return obj;
    }
}
