/*
 * Tests how the translation is bound into containers, at project level and in a scene. The project
 * test prepares the preferences store, the stored language and the device before installing,
 * because the start language is chosen from them. The scene test uses a recording root and a small
 * component processor to show that the scene's wrapper is initialized and passes on the root's
 * language change.
 */
using Game.Tests.Support;
using Application.Translation;
using Application.User;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Scenes;
using Selk.Platform.Storage;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.Game.Tests.Translation;

[Collection(ProcessWideStateCollection.Name)]
public sealed class TranslationWiringTests
{
    /// <summary>
    /// The device is Czech, so Czech is expected when nothing is stored (null) and when the stored
    /// number is 0 or 9999, neither of which is accepted as a language.
    /// </summary>
    [Theory]
    [InlineData(null, ELanguageCode.Cs)]
    [InlineData((int)ELanguageCode.Es, ELanguageCode.Es)]
    [InlineData((int)ELanguageCode.En, ELanguageCode.En)]
    [InlineData(0, ELanguageCode.Cs)]
    [InlineData(9999, ELanguageCode.Cs)]
    public void The_project_binds_the_service_and_applies_the_stored_language_or_the_system_one(int? stored, ELanguageCode expected)
    {
        var world = new World(new TestFramePump().Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        using var folder = new TempFolder();
        // A store in a new folder starts empty, so the null case really has no stored language.
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(folder.Path, "prefs.json"), new PlatformLog()));
        if (stored is { } value)
        {
            CPlayerPrefs.Set(CStartLanguage.AppLanguageKey, value);
        }

        CTranslation.ResetStaticState();
        CTranslation.Device = new CTranslationDevice(SystemLanguage.Czech, "cs", CPlatformFlags.Release);
        var container = new DiContainer();

        var translation = container.InstallProjectTranslation(world);

        Assert.Same(translation, container.Resolve<ITranslation>());
        Assert.Equal(ELanguageCode.Cs, translation.SystemLanguage);
        Assert.Equal(expected, translation.CurrentLanguage);
        // The text is English in every case, because the Czech and Spanish tables fall back to
        // English for their untranslated entries.
        Assert.Equal("Level 7", translation.GetText("General.Level", 7));
    }

    [Fact]
    public void A_base_scene_binds_its_own_wrapper_over_the_root_handed_to_the_framework()
    {
        var root = new KeyRecordingTranslation();
        var project = new DiContainer();
        project.Bind<ITranslation>().FromInstance(root).AsSingle();
        project.Bind<IEventBus>().FromInstance(new CRootEventBus()).AsSingle();
        var scene = project.CreateSubContainer();
        var framework = new InitializingProcessor();

        var wrapper = scene.InstallSceneTranslation(framework);
        var heard = 0;
        wrapper.OnLanguageChanged.Subscribe(_ => heard++);
        // The event is raised on the root but heard through the wrapper, which shows that the
        // wrapper forwards it, and exactly once.
        root.OnLanguageChanged.Invoke(root);

        Assert.Same(wrapper, scene.Resolve<ITranslation>());
        Assert.Same(root, project.Resolve<ITranslation>());
        Assert.Same(wrapper, Assert.Single(framework.Processed));
        Assert.Equal(1, heard);
        Assert.Equal("General.Level", wrapper.GetText("General.Level"));
    }

    /// <summary>
    /// Records each component and runs Initialize on those that have it, so the test can check both
    /// that the wrapper was handed over and what it does once initialized.
    /// </summary>
    private sealed class InitializingProcessor : IFrameworkComponentProcessor
    {
        public List<object> Processed { get; } = [];

        public void TryProcessZelkorComponent(object component, DiContainer container)
        {
            Processed.Add(component);
            (component as IInitializable)?.Initialize();
        }
    }

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("selk-l10n-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
