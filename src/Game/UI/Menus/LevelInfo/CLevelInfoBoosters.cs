using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>The pre-booster row of the level-info menus: one button per pre-booster of the next level's mode.</summary>
public class CLevelInfoBoosters : Behaviour, IConstructable
{
    private readonly List<IOwnedValueEntity> _allBoosters = [];
    private CGameModePreBoosterProvider? _boosterProvider;
    private CLevelInfoBoostersRow? _boostersRow;

    /// <summary>The boosters last shown.</summary>
    public IReadOnlyList<IOwnedValueEntity> AllBoosters => _allBoosters;

    /// <summary>The row of buttons on the same object.</summary>
    public CLevelInfoBoostersRow? Row => _boostersRow;

    /// <summary>Receives the boosters' provider.</summary>
    [Inject]
    public void Inject(CGameModePreBoosterProvider boosterProvider) => _boosterProvider = boosterProvider;

    /// <inheritdoc />
    public void Construct() => _boostersRow = GetComponent<CLevelInfoBoostersRow>();

    /// <summary>Fills the pre-booster buttons.</summary>
    public virtual void Set()
    {
        _allBoosters.Clear();
        if (_boosterProvider is not null)
            _allBoosters.AddRange(_boosterProvider.GetGameModeBoosters());
        _boostersRow?.Set([.. _allBoosters]);
    }

    /// <summary>Switches the buttons off.</summary>
    public virtual void Disable() => _boostersRow?.Disable();

    /// <summary>The rectangle of the button of pre-booster <paramref name="id"/>, or null when there is none.</summary>
    public virtual RectTransform? BoosterRectTransform(EValueEntity id)
    {
        if (_boostersRow is null)
            return null;
        foreach (var item in _boostersRow.Items)
        {
            if (item.BoosterId == id)
                return item.Transform as RectTransform;
        }

        return null;
    }
}
