/*
 * Checks scene loading and unloading, component lookups and resource lookup against a fresh
 * TestWorld in each test. A scene is registered as a name with a builder; a requested load or
 * unload then completes when the test steps the frame pump by hand. The order tests rely on one
 * journal list, which the recorders, the scene events and the Resume helper all append to.
 * TestWorld has already loaded a blank scene, so scene counts start at one.
 */
using Selk.Platform.Assets;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Platform.Tests.Scenes;

public sealed class SceneTests
{
    [Fact]
    public async Task Additive_load_and_unload_notify_in_order_and_loaded_comes_before_start_and_before_the_loader_resumes()
    {
        var test = new TestWorld();
        var scenes = test.World.Scenes;
        scenes.Register("Shop", _ => test.Recorded("shop").SetActive(true));
        scenes.SceneLoaded += (scene, mode) => test.Journal.Add($"loaded {scene.Name} {mode}");
        scenes.SceneUnloaded += scene => test.Journal.Add($"unloaded {scene.Name}");

        var load = scenes.LoadSceneAsync("Shop", LoadSceneMode.Additive);
        Assert.False(load.IsDone);
        // Resume must start awaiting before the step. Awaited afterwards, the load would already
        // be complete and "resumed Shop" would land behind the shop's first Update and LateUpdate.
        var resumed = Resume(load, test.Journal);
        test.Pump.Step();
        await resumed;

        // The blank scene and Shop make two. An additive load leaves the blank scene active and
        // appends Shop at index 1.
        Assert.Equal(2, scenes.SceneCount);
        Assert.Equal(SceneManager.BlankSceneName, scenes.ActiveScene!.Name);
        Assert.Same(scenes.GetSceneAt(1), scenes.GetSceneByName("Shop"));

        var unload = scenes.UnloadSceneAsync("Shop");
        test.Pump.Step();

        Assert.True(unload.IsDone);
        // The first step gives everything up to "shop:LateUpdate". The second adds no further
        // Update, so the unload has to destroy the shop before that frame's Update phase.
        Assert.Equal(
            ["shop:Awake", "shop:OnEnable", "loaded Shop Additive", "resumed Shop", "shop:Start", "shop:Update", "shop:LateUpdate",
             "shop:OnDisable", "shop:OnDestroy", "unloaded Shop"],
            test.Journal);
        Assert.Equal(1, scenes.SceneCount);
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_the_persistent_one_and_resets_the_level_clock()
    {
        var test = new TestWorld();
        var scenes = test.World.Scenes;
        scenes.Register("Base", _ => new GameObject("base").SetActive(true));
        scenes.LoadScene("Base", LoadSceneMode.Additive);
        var kept = test.Recorded("kept");
        scenes.MoveToPersistentScene(kept);
        // Ten frames push the level clock above zero; without them the zero checked after the load
        // would prove nothing.
        test.Pump.Step(10);
        Assert.True(test.World.Time.TimeSinceLevelLoad > 0);

        var load = scenes.LoadSceneAsync("Base");
        test.Pump.Step();

        Assert.Same(load.Scene, scenes.ActiveScene);
        // The blank scene and the first Base scene are both gone. The persistent scene still holds
        // the kept object but is not part of the count.
        Assert.Equal(1, scenes.SceneCount);
        Assert.Equal(0, test.World.Time.TimeSinceLevelLoad, 6);
        Assert.True(EngineObject.IsAlive(kept));
        Assert.Same(scenes.PersistentScene, kept.Scene);
        // Base is loaded twice, and its builder makes one object each time. Finding a single
        // "base" root shows that the first copy did not carry over into the new scene.
        Assert.Single(scenes.ActiveScene!.GetRootGameObjects(), o => o.Name == "base");
    }

    [Fact]
    public void Missing_scenes_and_failing_builders_report_the_scene_name()
    {
        var test = new TestWorld();
        // The builder creates an object before it throws, so the failure leaves a half-built scene
        // to clear up.
        test.World.Scenes.Register("Broken", _ =>
        {
            new GameObject("half").SetActive(true);
            throw new InvalidOperationException("no data");
        });

        // An unknown name throws straight from the call, while a failing builder is reported only
        // when the result of the finished operation is read.
        var missing = Assert.Throws<ArgumentException>(() => test.World.Scenes.LoadSceneAsync("Nowhere"));
        Assert.Contains("'Nowhere'", missing.Message, StringComparison.Ordinal);
        var load = test.World.Scenes.LoadSceneAsync("Broken", LoadSceneMode.Additive);
        test.Pump.Step();

        Assert.True(load.IsDone);
        Assert.Contains("'Broken'", Assert.Throws<InvalidOperationException>(() => load.GetResult()).Message, StringComparison.Ordinal);
        // Only the blank scene is counted, so the scene whose builder threw was not kept.
        Assert.Equal(1, test.World.Scenes.SceneCount);
    }

    [Fact]
    public void Child_lookups_go_self_then_depth_first_and_skip_inactive_subtrees_unless_asked()
    {
        var test = new TestWorld();
        // The tree is root with children a, b and c, where a holds a1 and the inactive b holds b1.
        var root = test.Recorded("root");
        var a = test.Recorded("a", root.Transform);
        test.Recorded("a1", a.Transform);
        var b = test.Recorded("b", root.Transform, active: false);
        test.Recorded("b1", b.Transform);
        test.Recorded("c", root.Transform);

        var names = new List<Recorder>();
        root.GetComponentsInChildren(false, names);
        Assert.Equal(["root", "a", "a1", "c"], names.Select(r => r.Name));
        // The same list is passed again and ends with six names, not ten, so the lookup replaces
        // the contents of the list instead of appending.
        root.GetComponentsInChildren(true, names);
        Assert.Equal(["root", "a", "a1", "b", "b1", "c"], names.Select(r => r.Name));
        // The lookup starts at b itself, and because b is inactive even its own recorder is
        // skipped.
        Assert.Null(b.GetComponentInChildren<Recorder>());
        // b1 was activated itself but sits under the inactive b, so it is found only with
        // includeInactive. The search begins at the object itself, hence "b1" and not "b".
        Assert.Equal("b1", b.Transform.GetChild(0).GameObject.GetComponentInParent<Recorder>(includeInactive: true)!.Name);
        Assert.Equal("a", a.GetComponentInParent<Behaviour>()!.Name);
        var all = new List<Recorder>();
        test.World.FindObjectsOfType(all, includeInactive: true);
        Assert.Equal(6, all.Count);
    }

    [Fact]
    public void Resources_load_by_path_or_bare_name_and_name_the_path_when_missing()
    {
        var test = new TestWorld();
        var resources = test.World.Resources;
        var builds = 0;
        resources.RegisterTemplate("ProjectFramework", () =>
        {
            builds++;
            var root = new GameObject("ProjectFramework");
            root.AddComponent<Recorder>();
            return root;
        });
        resources.RegisterText("Localizations/English.txt", "hello");
        // The test assembly embeds exactly one text, so adding another changes this count.
        Assert.Equal(1, resources.RegisterEmbeddedTexts(typeof(SceneTests).Assembly));

        // Both loads return the one cached object. The builder runs once for all three loads of
        // this template, including the one that asks for its Recorder.
        Assert.Same(resources.Load<GameObject>("ProjectFramework"), resources.Load<GameObject>("ProjectFramework"));
        Assert.NotNull(resources.Load<Recorder>("ProjectFramework"));
        Assert.Equal(1, builds);
        Assert.Equal("hello", resources.Load<TextAsset>("Localizations/English")!.Text);
        Assert.Equal("hello", resources.Load<TextAsset>("English")!.Text);
        // Line endings are normalised and the ends trimmed, so the check does not depend on how
        // the embedded file was checked out.
        Assert.Equal("bad\nwords", resources.LoadRequired<TextAsset>("Texts/BadWords").Text.ReplaceLineEndings("\n").Trim());
        Assert.Null(resources.Load<TextAsset>("Localizations/German"));
        Assert.Equal("Localizations/English", resources.FindPathIgnoringCase("localizations/ENGLISH.txt"));
        // Now two paths differ only by case. An exact spelling still finds its own path, but a
        // spelling that matches neither exactly is ambiguous and gives null.
        resources.RegisterText("Localizations/ENGLISH", "loud");
        Assert.Equal("Localizations/ENGLISH", resources.FindPathIgnoringCase("Localizations/ENGLISH"));
        Assert.Null(resources.FindPathIgnoringCase("localizations/english"));
        // The template exists but carries no Holder, which gives null just as a missing path does.
        Assert.Null(resources.Load<Holder>("ProjectFramework"));
        var missing = Assert.Throws<ResourceNotFoundException>(() => resources.LoadRequired<TextAsset>("Configs/Missing"));
        Assert.Contains("'Configs/Missing'", missing.Message, StringComparison.Ordinal);
        // The template's root has a Recorder, yet a world search including inactive objects must
        // not see it.
        Assert.Null(test.World.FindObjectOfType<Recorder>(includeInactive: true));
    }

    /// <summary>
    /// Runs up to the await at once, then resumes when the operation completes, so its journal
    /// entry marks when a waiting caller gets control back.
    /// </summary>
    private static async Task Resume(SceneOperation operation, List<string> journal)
    {
        var scene = await operation;
        journal.Add($"resumed {scene.Name}");
    }
}
