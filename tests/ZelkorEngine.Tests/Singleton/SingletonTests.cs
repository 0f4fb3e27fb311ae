/*
 * Checks how singletons are found, kept, recreated and loaded, for a component type in the scenes
 * and for a settings type read from resources. Each test builds a LifeWorld and then resets the
 * static state of its singleton, because that state outlives a single test.
 */
using Selk.Platform.Objects;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.Singleton;

public sealed class SingletonTests
{
    [Fact]
    public void Two_instances_in_the_scenes_keep_the_first_with_one_warning_and_a_destroyed_instance_is_made_anew()
    {
        var w = new LifeWorld();
        TwoFound.ResetStaticState();
        var first = new GameObject("first").AddComponent<TwoFound>();
        var second = new GameObject("second").AddComponent<TwoFound>();
        // Deactivating the first object makes the later ActiveSelf check meaningful: reading
        // Instance has to switch it on again.
        first.GameObject.SetActive(false);

        Assert.Same(first, TwoFound.Instance);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Single(w.Errors);
        Assert.Equal(1, first.Inits);

        EngineObject.Destroy(first.GameObject);
        // The pump is stepped after Destroy so that the destruction is carried out before Instance
        // is read again.
        w.Pump.Step();
        var made = TwoFound.Instance;

        Assert.NotNull(made);
        Assert.NotSame(first, made);
    }

    [Fact]
    public void Settings_singleton_missing_at_first_is_loaded_once_it_exists()
    {
        var w = new LifeWorld();
        CConfigVersion.ResetStaticState();

        // A failed lookup must not be remembered, or the settings registered on the next line
        // would never be found.
        Assert.Null(CConfigVersion.Instance);
        w.World.Resources.RegisterSettings("Configs/VersionConfig", () => new CConfigVersion { _version = "1.2.3", _androidBundleVersion = 45 });

        Assert.True(CConfigVersion.Exists);
        Assert.Equal("1.2.3 (45)", CConfigVersion.Instance!.GetFullVersion(android: true));
        Assert.Equal("1.2.3", new CVersionProvider().GetVersion());
        // Clears the loaded settings so that they do not leak into other tests of the process.
        CConfigVersion.ResetStaticState();
    }
}

/// <summary>A singleton counting its initializations.</summary>
public sealed class TwoFound : CSingleton<TwoFound>
{
    public int Inits;

    protected override void Init() => Inits++;
}
