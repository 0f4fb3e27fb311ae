using Infrastructure.BundleDownloader;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>Starts the showcase's download once the scene has started: one bundle of 15 MB standing at 40 %.</summary>
internal sealed class LoadingShowcaseDriver : Behaviour
{
    /// <inheritdoc />
    protected override void Start()
    {
        var download = new CLoadingBundle(1, LoadingScene.TotalKb);
        download.SetProgress(LoadingScene.Progress);
        var request = new CBundleLoadResult(new CLoadingBundles([download]), new CLoadingBundles([]));
        ProjectContext.Instance.Container.Resolve<IEventBus>().Send(new CShowBundleDownloadOverlay(request));
    }
}
