using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using ServerData.ValueEntities;
using UI.Tooltips;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The click side of the undo: as many uses as items rest idle in the panel, counted afresh at every change of the
/// panel; with none the button of an unlocked undo shows its cooldown and a click only shows a tooltip.
/// </summary>
public sealed class CUndoHandler
{
    /// <summary>The tooltip of an undo with nothing to take back.</summary>
    public const string NothingToUndoKey = "TripleMatch.Tooltip.Booster.NothingToUndo";

    private readonly IEventBus _eventBus;
    private CTripleMatchViewModel? _tripleMatchViewModel;
    private int _stepsToUndo;

    public CUndoHandler(IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        _eventBus = eventBus;
        _eventBus.Subscribe<CGameModeLostSignal>(_ => SetSteps(0));
        _eventBus.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);
        _eventBus.Subscribe<CGameModeActivatedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.TripleMatch)
            {
                UpdateUi();
            }
        });
        _eventBus.Subscribe<CFilledSpacesChangedSignal>(s => SetSteps(s.FilledCells));
    }

    /// <summary>Moves that can still be undone.</summary>
    public int StepsToUndo => _stepsToUndo;

    /// <summary>A click of the undo that the player owns and may use.</summary>
    public void Process()
    {
        if (_stepsToUndo == 0)
        {
            _eventBus.Send(new CSignalTooltip(NothingToUndoKey, true));
            return;
        }

        _stepsToUndo--;
        _eventBus.Send(new CUseBoosterSignal(EValueEntity.UndoMove, false));
        UpdateUi();
    }

    private void OnGameModeLoaded(CGameModeLoadedSignal signal)
    {
        if (signal.GameMode.Id == EGameMode.TripleMatch)
        {
            _tripleMatchViewModel ??= _eventBus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>();
        }

        SetSteps(0);
    }

    private void SetSteps(int steps)
    {
        _stepsToUndo = steps;
        UpdateUi();
    }

    private void UpdateUi()
    {
        if (_tripleMatchViewModel is null)
        {
            return;
        }

        foreach (var booster in _tripleMatchViewModel.Boosters.Value)
        {
            if (booster.Entity.Value?.Id == EValueEntity.UndoMove)
            {
                booster.OnCooldown.Value = _stepsToUndo == 0 && !booster.Locked.Value;
            }
        }
    }
}
