using Application.GameModeData;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.Pooling;

namespace UI.PuzzleHud;

/// <summary>Shows a mode's boosters list in the pooled bar and finds the button of a booster.</summary>
public abstract class CBoostersBarBinder : CPooledListBinder<CBoosterItemData>
{
    /// <summary>The rectangle of the first button showing <paramref name="id"/>, or null.</summary>
    public RectTransform? BoosterRectTransform(EValueEntity id) =>
        ViewUpdater?.FirstItemWhere<CBoosterItem>(item => item.BoosterId == id && item.Data is not null)?.Transform as RectTransform;
}
