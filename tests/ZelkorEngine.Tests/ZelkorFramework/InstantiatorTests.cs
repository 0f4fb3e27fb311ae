/*
 * Covers how objects come into being under the framework: the framework object itself, cloned
 * templates, copied settings assets and bindings made by installers. Most cases boot a LifeWorld,
 * take the instantiator or a child container from its project container, and judge the outcome by
 * the journal or by counters. Containers named "Level" play the part of a scene without loading
 * one.
 */
using Selk.Platform.Assets;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.ZelkorFramework;

public sealed class InstantiatorTests
{
    [Fact]
    public void Ensure_existence_twice_makes_one_framework()
    {
        // Not booted, because Boot would itself call EnsureExistence.
        var w = new LifeWorld();

        var first = CZelkorFrameworkInvoker.EnsureExistence(w.World);
        var second = CZelkorFrameworkInvoker.EnsureExistence(w.World);

        Assert.Same(first, second);
        Assert.Equal(CZelkorFrameworkInvoker.TemplateName, first.Name);
    }

    [Fact]
    public void Template_with_an_object_context_is_injected_by_its_sub_container_and_never_registered_by_scene()
    {
        var w = new LifeWorld().Boot();
        w.World.Resources.RegisterTemplate("WithContext", () =>
        {
            var root = new GameObject("ctx");
            root.AddComponent<ObjectContext>();
            w.Add<Probe>(root, "p");
            return root;
        });
        var sceneContainer = new DiContainer(w.Project, "Level");
        w.Framework.Attach(sceneContainer);

        var clone = w.Project.Resolve<CZelkorInstantiator>().Instantiate(w.World.Resources.LoadRequired<GameObject>("WithContext"), null, sceneContainer);
        // The probe belongs to the object context, so destroying "Level" does not reach it: it
        // ticks in the next frame and writes no destroy entry.
        w.Framework.DestroyScene("Level");
        w.Pump.Step();

        Assert.Equal(["p.inject", "p.construct", "p.initialize", "p.tick"], w.Journal);
        Assert.Empty(w.Framework.ReferencedComponents.GetRegistered("Level"));
        Assert.True(clone.GetComponent<ObjectContext>()!.IsRunning);
    }

    [Fact]
    public void Settings_asset_copy_is_injected_once_and_bundle_links_fail_before_cloning()
    {
        var w = new LifeWorld().Boot();
        var instantiator = w.Project.Resolve<CZelkorInstantiator>();

        // The counters are read on the returned copy, which has gone through injection and
        // Initialize once.
        var copy = instantiator.Instantiate(new CountingSettings());
        var failure = Assert.Throws<InvalidOperationException>(() => instantiator.Instantiate<Probe>(new Link(), null, EBundleCacheType.TemporaryCache));

        Assert.Equal(1, copy.Injections);
        Assert.Equal(1, copy.Initializations);
        Assert.StartsWith("Bundle 7 is not loaded", failure.Message);
    }

    [Fact]
    public void Installer_binds_non_components_non_lazily_and_resolves_from_parents_or_says_what_is_missing()
    {
        var w = new LifeWorld().Boot();
        var settings = new CountingSettings();
        IEventBus? fromParent = null;
        var container = new DiContainer(w.Project, "Level");
        var installer = new GameObject("direct").AddComponent<LambdaInstaller>();
        installer.Bindings = i =>
        {
            // Nothing here asks for the settings by type, so the counts of 1 show that the binding
            // is built as a root without a request.
            i.BindAndInjectNonComponent(settings);
            fromParent = i.ResolveFromParent<IEventBus>();
        };
        container.Install(installer);
        // The framework is attached before the roots are resolved, so the settings get their
        // Initialize as well as their injection.
        w.Framework.Attach(container);
        container.ResolveRoots();

        Assert.Same(w.Bus, fromParent);
        Assert.Equal((1, 1), (settings.Injections, settings.Initializations));
        var missing = new GameObject("missing").AddComponent<LambdaInstaller>();
        missing.Bindings = i => i.ResolveFromParent<IDisposable>();
        // No container above this one binds IDisposable, so Install passes the resolution error on
        // to the caller.
        var error = Assert.Throws<DependencyResolutionException>(() => new DiContainer(w.Project).Install(missing));
        Assert.Equal("Type IDisposable not found in parent containers.", error.Message);
    }

    private sealed class Link : IBundleLink
    {
        /// <summary>
        /// The number appears again in the failure message, "Bundle 7 is not loaded".
        /// </summary>
        public int BundleId => 7;

        public string AssetPath => "Items/Cup";
    }
}

/// <summary>A settings asset carried through the lifecycle.</summary>
public sealed class CountingSettings : SettingsAsset, IInitializable
{
    public int Injections;

    public int Initializations;

    [Inject]
    public void Inject(IEventBus bus) => Injections++;

    public void Initialize() => Initializations++;
}
