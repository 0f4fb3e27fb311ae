using System.Runtime.InteropServices;
using Application.GameModeData;
using Application.Signals;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>
/// The column of goals still to collect, bound to the level's goals on the first triple-match activation; it answers
/// where a goal's icon is on the HUD, and at later activations ends the previous level's leaving goals a frame later.
/// </summary>
public class CGoalsBar : Behaviour, IConstructable, IInitializable, IDestroyable
{
    private readonly List<IPooledViewDataItem> _shown = [];
    private CTripleMatchGoalsBarBinder _binder = new();
    private IEventBus? _eventBus;
    private ICtsProvider? _ctsProvider;
    private CTripleMatchViewModel? _viewModel;
    private CPooledViewUpdater? _viewUpdater;
    private CVerticalPooledViewPositionProvider? _layout;
    private Guid _subscription;

    /// <summary>The binder.</summary>
    public CTripleMatchGoalsBarBinder Binder => _binder;

    /// <summary>The bound model, or null before the first triple-match activation.</summary>
    public CTripleMatchViewModel? ViewModel => _viewModel;

    /// <summary>Receives the event bus and the token provider.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, ICtsProvider ctsProvider)
    {
        _eventBus = eventBus;
        _ctsProvider = ctsProvider;
    }

    /// <inheritdoc />
    public virtual void Construct() => _binder = new CTripleMatchGoalsBarBinder();

    /// <inheritdoc />
    public virtual void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The goals bar has not been injected");
        _viewUpdater = GetComponentInChildren<CPooledViewUpdater>(true) ?? throw new InvalidOperationException("The goals bar has no pooled list below it");
        _layout = GetComponentInChildren<CVerticalPooledViewPositionProvider>(true) ?? throw new InvalidOperationException("The goals bar has no column layout below it");
        _binder.Init(_viewUpdater);
        _subscription = bus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        bus.AddTaskHandler<CGetGoalItemRectTransformRequest, CGetGoalItemRectTransformResponse>(GoalPosition);
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        _eventBus?.Unsubscribe(_subscription);
        _eventBus?.ClearTask<CGetGoalItemRectTransformRequest>();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_viewModel is not null)
            _binder.Unbind(_viewModel.Goals);
    }

    /// <summary>The midpoint of the cell of the first shown goal of <paramref name="request"/>'s item, or of the first cell.</summary>
    public CGetGoalItemRectTransformResponse GoalPosition(CGetGoalItemRectTransformRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        _shown.Clear();
        _shown.AddRange(_binder.GetData());
        var index = 0;
        for (var i = 0; i < _shown.Count; i++)
        {
            if (_shown[i] is CGoalItemData goal && goal.Id.Value == request.ItemId)
            {
                index = i;
                break;
            }
        }

        var layout = _layout ?? throw new InvalidOperationException("The goals bar has not been initialized");
        var items = (ReadOnlySpan<IPooledViewDataItem>)CollectionsMarshal.AsSpan(_shown);
        var min = layout.GetMinVertexWorldPosition(index, items);
        var max = layout.GetMaxVertexWorldPosition(index, items);
        return new CGetGoalItemRectTransformResponse((min + max) / 2f);
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.TripleMatch)
            return;
        if (_viewModel is not null)
        {
            FrameTaskExtensions.Forget(_binder.RecycleAll(_ctsProvider?.Token ?? CancellationToken.None));
            return;
        }

        _viewModel = _eventBus!.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>()
            ?? throw new InvalidOperationException("No triple-match view model answered the goals bar's request");
        _binder.BindTo(_viewModel.Goals);
    }
}
