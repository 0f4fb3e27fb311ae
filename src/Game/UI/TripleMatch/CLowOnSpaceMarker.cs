using Application.GameModeData;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using Selk.Platform.UI;
using UI.PuzzleHud;

namespace UI.TripleMatch;

/// <summary>The marker over the collecting panel, lit while fewer than 2 cells are free; it takes its place once, at binding.</summary>
public sealed class CLowOnSpaceMarker : CPuzzleHudPart
{
    /// <summary>The marker's graphics. Set on the template.</summary>
    public ZelkorEngine.CUiComponentGraphicGroup? _group;

    private readonly CLowOnSpaceBinder _binder = new();
    private CTripleMatchViewModel? _viewModel;

    /// <summary>The binder.</summary>
    public CLowOnSpaceBinder Binder => _binder;

    /// <inheritdoc />
    protected override EGameMode Mode => EGameMode.TripleMatch;

    /// <inheritdoc />
    public override void Initialize()
    {
        _binder._group = _group;
        base.Initialize();
    }

    /// <inheritdoc />
    protected override void OnModeActivated(bool first)
    {
        if (!first)
            return;
        _viewModel = EventBus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>()
            ?? throw new InvalidOperationException("No triple-match view model answered the low-space marker's request");
        _binder.BindTo(_viewModel.FreeSpaces);
        var place = EventBus.ProcessTask<CGetLowOnSpaceScreenSpacePositionRequest, CGetLowOnSpaceScreenSpacePositionResponse>();
        if (place is null)
            return;
        // The answer is a window point; an overlay canvas made this frame has not yet been fitted to the window,
        // and a world position taken against it would drift once it is.
        UiSystem.For(GameObject.World).UpdateCanvases();
        Transform.Position = place.Position;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _binder.KillTween();
        if (_viewModel is not null)
            _binder.Unbind(_viewModel.FreeSpaces);
    }
}
