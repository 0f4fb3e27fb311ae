/*
 * Checks how CAssetModificationObservables turns a list of observers into callbacks. A test puts
 * observers in _observables, calls LoadObservablesDb to index them by the asset type they are
 * interested in, then calls InvokeChange with a type or an instance and reads what the observers
 * wrote to the shared _calls list. The remaining tests cover deleted assets, the debug log,
 * loading the registry as a settings asset, and the separate namespace dump of
 * CNamespacesDebugger.
 */
using Selk.Platform.Assets;
using Selk.Platform.Objects;
using ZelkorEngine.Logger;
using ZelkorEngine.Tests.Support;
using ZelkorEngine.Tests.UI;

namespace ZelkorEngine.Tests.Editor;

/// <summary>The registry of asset-edit observers: registration by kind, delivery by derivation, scene objects, refusals and the log lines.</summary>
public sealed class AssetModificationObservablesTests
{
    private readonly UiWidgets _ui = new();
    /// <summary>
    /// xUnit creates a new instance of the class per test, so this log starts out empty each time.
    /// </summary>
    private readonly List<string> _calls = [];

    private class MenuSettings : SettingsAsset
    {
    }

    private sealed class ShopMenuSettings : MenuSettings
    {
    }

    private sealed class SoundSettings : SettingsAsset
    {
    }

    private sealed class TwoKindObserver(List<string> calls) : SettingsAsset, IAssetModifiedCallback<MenuSettings>, IAssetModifiedCallback<SoundSettings>
    {
        /// <summary>
        /// Records whether an argument came in, so a delivery that passed the changed asset would
        /// show up as a different entry.
        /// </summary>
        public void OnChange(MenuSettings? nullAssetType) => calls.Add("menu" + (nullAssetType is null ? string.Empty : " with an argument"));

        public void OnChange(SoundSettings? nullAssetType) => calls.Add("sound");
    }

    private sealed class MenuWatcher : Behaviour, IAssetModifiedCallback<MenuSettings>
    {
        /// <summary>
        /// Set after AddComponent, since the component is created there without arguments; OnChange
        /// dereferences it, so it must be set before a change is raised.
        /// </summary>
        public List<string>? Calls { get; set; }

        public void OnChange(MenuSettings? nullAssetType) => Calls!.Add("watcher " + Name);
    }

    [Fact]
    public void An_observer_of_two_kinds_hears_each_and_a_derived_kind_reaches_its_base_kind()
    {
        var registry = new CAssetModificationObservables { _observables = [new TwoKindObserver(_calls)] };
        registry.LoadObservablesDb();

        registry.InvokeChange(typeof(MenuSettings));
        // ShopMenuSettings derives from MenuSettings, so this reaches the menu callback, still
        // with a null argument although an instance was handed in. The string type below has no
        // observer and is ignored without an error.
        registry.InvokeChange(new ShopMenuSettings());
        registry.InvokeChange(typeof(SoundSettings));
        registry.InvokeChange(typeof(string));

        Assert.Equal(["menu", "menu", "sound"], _calls);
        // The keys are the types named in the callback interfaces; ShopMenuSettings does not
        // become one by being raised. Sorting by name keeps the check independent of dictionary
        // order.
        Assert.Equal([typeof(MenuSettings), typeof(SoundSettings)], registry.ObservablesByInterestType.Keys.OrderBy(t => t.Name));
    }

    [Fact]
    public void A_scene_object_brings_every_implementing_component_below_it_inactive_ones_included()
    {
        var root = UiWidgets.Object("menus");
        root.AddComponent<MenuWatcher>().Calls = _calls;
        var hidden = UiWidgets.Object("hidden", root);
        hidden.AddComponent<MenuWatcher>().Calls = _calls;
        // Deactivated before the load, so the test shows that the component search also covers
        // inactive objects.
        hidden.SetActive(false);
        var registry = new CAssetModificationObservables { _observables = [root] };

        registry.LoadObservablesDb();
        registry.InvokeChange(typeof(ShopMenuSettings));

        Assert.Equal(["watcher menus", "watcher hidden"], _calls);
    }

    [Fact]
    public void An_asset_that_implements_nothing_fails_the_load()
    {
        var registry = new CAssetModificationObservables { _observables = [UiWidgets.Sprite()] };

        // The refusal comes at load time, before any change is raised, and the message names the
        // offending type.
        var error = Assert.Throws<NotImplementedException>(registry.LoadObservablesDb);

        Assert.Contains("Sprite", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Deleted_assets_keep_no_type_outside_the_editor()
    {
        var registry = new CAssetModificationObservables();

        registry.OnWillDeleteAsset("Assets/Configs/Menu.asset");

        // A deleted path is looked up without error and gives null here, as no type was remembered
        // for it.
        Assert.Null(registry.DeletedObjectsCache.GetDeletedAssetType("Assets/Configs/Menu.asset"));
        Assert.False(CAssetModificationObservables.IsInvokedFromRuntimeOnValidate);
    }

    [Fact]
    public void Modifications_are_logged_one_line_per_path_only_in_debug_mode()
    {
        var logger = new RecordingLogger();
        var registry = new CAssetModificationObservables { Logger = logger };
        // The two move arrays are matched by index: c/new.prefab pairs with c/old.prefab and
        // d/new.mat with d/old.mat, so both need the same order.
        string[] imported = ["a.png"], deleted = ["b.asset"], moved = ["c/new.prefab", "d/new.mat"], movedFrom = ["c/old.prefab", "d/old.mat"];

        registry.TryPrintAllModifications(imported, deleted, moved, movedFrom);
        // Debug mode is off by default, so the first call must write nothing; the same input is
        // then repeated with it on.
        Assert.Empty(logger.Lines);

        registry._debugMode = true;
        registry.TryPrintAllModifications(imported, deleted, moved, movedFrom);

        Assert.Equal(
            ["Reimported Asset: a.png", "Deleted Asset: b.asset", "Moved Asset: c/new.prefab from: c/old.prefab", "Moved Asset: d/new.mat from: d/old.mat"],
            logger.Lines.Select(l => l.Text));
        Assert.All(logger.Lines, l => Assert.Equal(ELogLevel.Information, l.Level));
    }

    [Fact]
    public void The_registry_loads_from_its_settings_path()
    {
        // The true _debugMode serves as a marker: it differs from the default, so reading it back
        // proves that Instance came from this factory.
        _ui.World.Resources.RegisterSettings("Configs/AssetModificationObservables", () => new CAssetModificationObservables { _debugMode = true });
        // An instance cached earlier would keep the factory from being used. The reset in the
        // finally block keeps this one from leaking into other tests, even when the assertion
        // fails.
        CAssetModificationObservables.ResetStaticState();
        try
        {
            Assert.True(CAssetModificationObservables.Instance!._debugMode);
        }
        finally
        {
            CAssetModificationObservables.ResetStaticState();
        }
    }

    [Fact]
    public void The_namespace_dump_writes_each_namespace_once_in_first_seen_order()
    {
        // A fixed newline makes the expected text the same on every operating system.
        var output = new StringWriter { NewLine = "\n" };

        // Console repeats the System namespace already seen with string, so five types give four
        // lines.
        CNamespacesDebugger.LoadAllNamespaces([typeof(string), typeof(List<int>), typeof(ZelkorEngine.Haptics.CHaptics), typeof(Console), typeof(CImage)], output);

        Assert.Equal("System\nSystem.Collections.Generic\nZelkorEngine.Haptics\nZelkorEngine\n", output.ToString());
    }
}
