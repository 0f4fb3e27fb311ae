using Infrastructure.BundleDownloader;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.LoadingScreen;

/// <summary>
/// The download bar: shown between the show and hide signals of a download, it shows the download's progress and
/// "{0}/{1}MB" once a frame until the download is done; the text is only rewritten when a figure changes.
/// </summary>
public sealed class CUiBundleDownloadOverlay : Behaviour, IConstructable, IInitializable, IDestroyable
{
    private readonly List<Guid> _tokens = [];
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;
    private CBundleLoadResult? _request;
    private (double, double)? _shownFigures;

    /// <summary>The progress bar. Set on the template.</summary>
    public CUiComponentSlider? Slider { get; set; }

    /// <summary>The megabytes text. Set on the template.</summary>
    public CUiComponentText? Text { get; set; }

    /// <summary>Receives the cancellation provider and the event bus.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <summary>Starts hidden.</summary>
    public void Construct() => GameObject.SetActive(false);

    /// <inheritdoc />
    public void Initialize()
    {
        _tokens.Add(_eventBus.Subscribe<CShowBundleDownloadOverlay>(OnShow));
        _tokens.Add(_eventBus.Subscribe<CHideBundleDownloadOverlay>(_ => GameObject.SetActive(false)));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var token in _tokens)
            _eventBus.Unsubscribe(token);
        _tokens.Clear();
    }

    /// <summary>Shows the progress of <paramref name="request"/> now.</summary>
    public void Show(CBundleLoadResult request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var progress = request.GetDownloadProgress();
        Slider?.SetValue(progress);
        var figures = CBundleDownloadText.Figures(progress, request.GetTotalSizeInKb());
        if (_shownFigures != figures)
        {
            _shownFigures = figures;
            Text?.SetValue(CBundleDownloadText.Format(figures));
        }
    }

    private void OnShow(CShowBundleDownloadOverlay signal)
    {
        GameObject.SetActive(true);
        _request = signal.BundleLoadRequest;
        _ = Run(signal.BundleLoadRequest, _ctsProvider.Token);
    }

    private async ValueTask Run(CBundleLoadResult request, CancellationToken token)
    {
        var tasks = GameObject.World.Loop.Tasks;
        while (!request.IsDone && ReferenceEquals(request, _request))
        {
            Show(request);
            try
            {
                await tasks.NextFrame(FrameTiming.Update, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
