using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.HUD;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>The triple-match HUD root: made once when the mode first loads and kept for every later level.</summary>
public class CTripleMatchHud : CGameModeHudBase, ICoreGameHud, IConstructable
{
    private CBoostersBar? _boostersBar;

    /// <summary>The boosters bar found below the root, or null.</summary>
    public CBoostersBar? BoostersBar => _boostersBar;

    /// <inheritdoc />
    public virtual void Construct() => _boostersBar = GetComponentInChildren<CBoostersBar>(true);

    /// <inheritdoc />
    public virtual RectTransform? BoosterRectTransform(EValueEntity id) => _boostersBar?.BoosterRectTransform(id);
}
