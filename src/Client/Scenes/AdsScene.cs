using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServiceEngine.Ads;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Desktop;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client.Scenes;

/// <summary>
/// The advert showcase: a bright scene under the advert manager, which first asks for consent in the window (only
/// while no choice is stored in the data folder; a scripted player allows after 40 frames), then plays one
/// rewarded placeholder advert, whose full-window countdown and close button cover the scene.
/// </summary>
internal sealed class AdsScene : IClientScene
{
    /// <inheritdoc />
    public Color Background => DialogScene.SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Landscape(DialogScene.SkyColor, DialogScene.GroundColor);

        var translation = new DiContainer().InstallProjectTranslation(world);
        var logger = new CLogger(new CPlatformLogSink(world.Loop.Log));
        var form = new CDesktopConsentForm(translation);
        var sdk = new CDesktopMediationSdk(world.Loop, new CDesktopAdScreen(translation));
        var provider = new CApplovinAdapter(new CNullAnalytics(), sdk, new CNullAppsFlyer(logger), world.Loop.Tasks, logger);
        var host = new GameObject("Adverts");
        var audio = host.AddComponent<CAudioManager>();
        var manager = host.AddComponent<CBaseAdsManager>();
        manager.Inject(logger, audio, provider, new CRootEventBus(), new CDesktopConsentPlatform(form), CPlatformFlags.Release, loop: world.Loop);
        var driver = host.AddComponent<AdsSceneDriver>();
        driver.Manager = manager;
        driver.Form = form;
    }
}
