using Selk.Platform.Motion.Animation;
using Selk.Platform.Motion.Particles;

namespace Selk.Platform.Bundles;

/// <summary>The platform's own data assets: animation clips, animator controllers and particle settings.</summary>
public static class MotionDataAssets
{
    /// <summary>The type id of animation clips (stored as <see cref="ClipAssetData"/>).</summary>
    public const string Clip = "clip";

    /// <summary>The type id of animator controllers (stored as <see cref="ControllerAssetData"/>).</summary>
    public const string Controller = "controller";

    /// <summary>The type id of particle system settings.</summary>
    public const string Particles = "particles";

    /// <summary>Registers the three in <paramref name="types"/>.</summary>
    public static DataAssetTypes Register(DataAssetTypes types)
    {
        ArgumentNullException.ThrowIfNull(types);
        types.Register(Clip, context => context.Read<ClipAssetData>().ToClip());
        types.Register(Controller, context => context.Read<ControllerAssetData>().ToController(context));
        types.Register<ParticleSystemSettings>(Particles);
        return types;
    }
}
