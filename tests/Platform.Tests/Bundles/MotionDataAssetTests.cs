/*
 * Checks that animation clips, animator controllers and particle settings survive being stored as
 * bundle data. The single test builds all three in memory, writes them into one bundle file, loads
 * it by stepping the test world's pump, and compares what comes back. The controller names its
 * clip by bundle path, so loading also has to connect the two assets.
 */
using Platform.Tests.Scenes;
using Platform.Tests.Support;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Motion.Particles;

namespace Platform.Tests.Bundles;

public sealed class MotionDataAssetTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly TestWorld _test = new();
    private readonly AssetBundleSystem _bundles;

    /// <summary>
    /// The template registry stays empty because this bundle holds only data;
    /// MotionDataAssets.Register supplies the keys for the three motion types.
    /// </summary>
    public MotionDataAssetTests() =>
        _bundles = new AssetBundleSystem(_test.World, new BundleCache(_folder["cache"]), new TemplateBuilders(), MotionDataAssets.Register(new DataAssetTypes()));

    public void Dispose()
    {
        _bundles.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Clips_controllers_and_particle_settings_come_back_as_the_motion_types_with_clips_shared_by_reference()
    {
        // The curve runs in a straight line from 0 at time 0 to 2 at 1.5 seconds, the end of the
        // clip, which gives the value checked below.
        var clip = new AnimationClip { Length = 1.5f, WrapMode = ClipWrapMode.Loop }
            .AddCurve(new ClipCurve("Child", "Transform", "localPosition.x", AnimationCurve.Linear(0f, 0f, 1.5f, 2f)))
            .AddEvent(new ClipEvent(0.5f, "OnStep", "left"));
        // Idle names its clip by the path used in the bundle, while Gone has none, covering both a
        // resolved reference and an absent one.
        var controller = new ControllerAssetData
        {
            DefaultState = "Idle",
            Parameters = [new AnimatorParameter("Speed", AnimatorParameterType.Float, 0.5f)],
            States = [new ControllerStateData("Idle") { Clip = "anim/idle", Loop = true }, new ControllerStateData("Gone")],
            Transitions = [new AnimatorTransition { From = "Idle", To = "Gone", Conditions = [new AnimatorCondition("Speed", AnimatorConditionMode.Greater, 1f)] }],
        };
        var particles = new ParticleSystemSettings { Main = new ParticleMainModule { Duration = 2f, MaxParticles = 50 } };
        // The clip is converted to a storable form by ClipAssetData.Of, yet it is loaded below as
        // an AnimationClip; the controller likewise goes in as data and comes out as an
        // AnimatorController.
        var file = new BundleWriter("motion", 9)
            .AddData("anim/idle", MotionDataAssets.Clip, ClipAssetData.Of(clip))
            .AddData("anim/controller", MotionDataAssets.Controller, controller)
            .AddData("fx/sparks", MotionDataAssets.Particles, particles)
            .Build();
        var info = BundleFileInfo.Of(file);
        File.WriteAllBytes(_folder["motion"], file);
        var operation = _bundles.LoadFromFileAsync(_folder["motion"], info.Crc, info.Sha256);
        _test.Pump.StepUntil(() => operation.IsDone, TimeSpan.FromSeconds(20));
        var bundle = operation.Bundle!;

        var loadedClip = bundle.LoadAsset<AnimationClip>("anim/idle")!;
        // The clip was given no name, so "idle" comes from the last part of its path.
        Assert.Equal((1.5f, ClipWrapMode.Loop, "idle"), (loadedClip.Length, loadedClip.WrapMode, loadedClip.Name));
        Assert.Equal(2f, loadedClip.Curves[0].Curve.Evaluate(1.5f), 4);
        Assert.Equal("left", Assert.Single(loadedClip.Events).StringParameter);

        var loadedController = bundle.LoadAsset<AnimatorController>("anim/controller")!;
        // The state holds the very clip loaded above, so a change to that clip also reaches the
        // controller.
        Assert.Same(loadedClip, loadedController.Find("Idle")!.Clip);
        Assert.Null(loadedController.Find("Gone")!.Clip);
        Assert.Equal(AnimatorConditionMode.Greater, loadedController.Transitions[0].Conditions[0].Mode);
        Assert.Equal(0.5f, loadedController.Parameters[0].Default);

        var sparks = bundle.LoadAsset<ParticleSystemSettings>("fx/sparks")!;
        Assert.Equal(particles.Main, sparks.Main);
        // Shape was never set, so this checks that settings left at their defaults come back
        // unchanged as well.
        Assert.Equal(particles.Shape, sparks.Shape);
    }
}
