using System.Numerics;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using UI.Tooltips;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The UI effects showcase: a burst of <see cref="CoinCount"/> coins flies from a point at the bottom left to the
/// coin counter at the top right (the flight is held still mid-way until <see cref="ResumeFrame"/>), and a
/// tooltip rises in the middle.
/// </summary>
internal sealed class EffectsScene : IClientScene
{
    /// <summary>The coins of the burst.</summary>
    internal const int CoinCount = 20;

    /// <summary>Scaled seconds after the burst at which the flight is held.</summary>
    internal const float HoldAt = 1.0f;

    /// <summary>The frame at which the held flight goes on.</summary>
    internal const int ResumeFrame = 150;

    /// <summary>Seconds into its show at which the tooltip is held, risen and opaque, until <see cref="ResumeFrame"/>.</summary>
    internal const float TooltipHoldAt = 1.4f;

    /// <summary>The frame at which the tooltip is asked for.</summary>
    internal const int TooltipFrame = 20;

    internal static readonly Color BackgroundColor = new(0.12f, 0.16f, 0.26f);

    internal static readonly Color CoinColor = new(1f, 0.78f, 0.10f);

    internal static readonly Color CounterColor = new(0.30f, 0.22f, 0.10f);

    internal static readonly Color TooltipColor = new(0.90f, 0.35f, 0.45f);

    /// <summary>Where the coins burst out, from the bottom-left.</summary>
    internal static readonly Vector2 Start = new(300f, 200f);

    /// <summary>The counter panel.</summary>
    internal static readonly Rect CounterRect = new(1450f, 740f, 340f, 110f);

    /// <summary>The coin icon of the counter, the coins' target.</summary>
    internal static readonly Rect CounterIconRect = new(1470f, 755f, 80f, 80f);

    /// <summary>The tooltip's panel where it stands before rising: centred on the screen.</summary>
    internal static readonly Rect TooltipRect = new(645f, 395f, 600f, 110f);

    /// <inheritdoc />
    public Color Background => BackgroundColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        var canvas = SceneUi.Canvas("Effects", 30);
        SceneUi.Image(SceneUi.Stretched(canvas, "Background"), BackgroundColor);

        var counter = SceneUi.Placed(canvas, "Counter", CounterRect);
        SceneUi.Image(counter, CounterColor);
        var icon = SceneUi.Placed(canvas, "CounterIcon", CounterIconRect);
        SceneUi.Image(icon, CoinColor);
        var amount = SceneUi.Text(SceneUi.Placed(counter, "Amount", new Rect(110f, 10f, 220f, 90f)), 60f, Color.White);

        var start = SceneUi.Placed(canvas, "Start", new Rect(Start.X, Start.Y, 1f, 1f));
        var moduleRect = SceneUi.Stretched(canvas, "Coins");
        moduleRect.GameObject.SetActive(false);
        var template = SceneUi.Centred(moduleRect, "Coin", Vector2.Zero, new Vector2(44f, 44f));
        SceneUi.Image(SceneUi.Stretched(template, "Image"), CoinColor);
        var particle = template.GameObject.AddComponent<CUiSheetParticle>();
        particle.PopDurationMinMax = new SMinMax(0.3f, 0.4f);
        particle.StayTimeMinMax = new SMinMax(0.2f, 0.3f);
        particle.MoveDurationMinMax = new SMinMax(1.0f, 1.1f);
        particle.StayDistanceMinMax = new SMinMax(60f, 160f);
        particle.MoveSpeedCurves = [AnimationCurve.Linear(0f, 0f, 1f, 1f)];
        var module = moduleRect.GameObject.AddComponent<CUiSheetParticleModule>();
        module.Template = particle;
        module.UseTimescale = true;
        moduleRect.GameObject.SetActive(true);

        var tooltipObject = SceneUi.Stretched(canvas, "Tooltip");
        var holder = SceneUi.Centred(tooltipObject, "Holder", Vector2.Zero, TooltipRect.Size);
        SceneUi.Image(holder, TooltipColor);
        var text = SceneUi.Text(SceneUi.Stretched(holder, "Text"), 52f, Color.White);
        var group = holder.GameObject.AddComponent<CUiComponentGraphicGroup>();
        var tooltip = tooltipObject.GameObject.AddComponent<CSimpleTooltip>();
        tooltip.Holder = group;
        tooltip.Text = text;

        var bus = new CRootEventBus();
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(bus).AsSingle();
                c.Bind<ICtsProvider>().FromInstance(new ShowcaseCtsProvider()).AsSingle();
                c.InstallProjectTranslation(world);
            };
            return root;
        });
        var driver = new GameObject("Driver").AddComponent<EffectsSceneDriver>();
        driver.Module = module;
        driver.StartPoint = start;
        driver.Target = icon;
        driver.Amount = amount;
        driver.Bus = bus;
        driver.Tooltip = tooltip;
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }
}
