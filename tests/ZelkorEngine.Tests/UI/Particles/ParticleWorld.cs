/*
 * Sets up a particle module with its template and counts what the module reports, so tests can
 * emit and then compare numbers. Emit passes callbacks that raise Spawned and collect finished
 * emission ids in Completed, while a subscription made in the constructor raises Finished. Tests
 * advance time with StepSeconds, which rounds to whole frames.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Particles;

/// <summary>A headless world with a particle module, its template (a 20 × 20 image) and a target at (1000, 0).</summary>
internal sealed class ParticleWorld
{
    /// <summary>
    /// The configure callback runs on the template before the module's Init, so its settings are in
    /// place before any particle is emitted.
    /// </summary>
    public ParticleWorld(Action<CUiSheetParticle>? configure = null)
    {
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        var moduleObject = new GameObject("module", withRectTransform: true);
        // Kept inactive while the hierarchy is built, so the module does not become active before
        // its Template is set.
        moduleObject.SetActive(false);
        var template = new GameObject("particle", withRectTransform: true);
        var image = new GameObject("image", withRectTransform: true);
        image.Transform.SetParent(template.Transform, false);
        ((RectTransform)image.Transform).SizeDelta = new Vector2(20f, 20f);
        // The 64 × 8 texture divides into eight square columns of 8 pixels when a test sets
        // Columns to 8.
        image.AddComponent<Image>().Sprite = Sprite.Create(new Texture2D(64, 8), new Rect(0, 0, 64, 8), new Vector2(0.5f, 0.5f));
        template.Transform.SetParent(moduleObject.Transform, false);
        Template = template.AddComponent<CUiSheetParticle>();
        configure?.Invoke(Template);
        Module = moduleObject.AddComponent<CUiSheetParticleModule>();
        Module.Template = Template;
        moduleObject.SetActive(true);
        Module.Init();
        Target = new GameObject("target", withRectTransform: true);
        Target.Transform.Position = new Vector3(1000f, 0f, 0f);
        Module.OnParticleFinished.Subscribe(_ => Finished++);
    }

    /// <summary>
    /// Initialised before the constructor body runs, which builds the world on its loop.
    /// </summary>
    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public CUiSheetParticle Template { get; }

    public CUiSheetParticleModule Module { get; }

    public GameObject Target { get; }

    public int Spawned { get; private set; }

    /// <summary>
    /// Counts particles, whereas Completed holds one id per finished emission.
    /// </summary>
    public int Finished { get; private set; }

    public List<Guid> Completed { get; } = [];

    /// <summary>Emits <paramref name="count"/> particles over <paramref name="overTime"/> from the origin to the target.</summary>
    public Guid Emit(int count, float overTime) =>
        Module.Emit(count, overTime, Vector3.Zero, Target.Transform, null, Completed.Add, _ => Spawned++);

    /// <summary>Steps frames for <paramref name="seconds"/> of time.</summary>
    public void StepSeconds(float seconds) => Pump.Step((int)MathF.Round(seconds / Pump.FrameSeconds));
}
