using Selk.Platform.Objects;
using ServerData.ValueEntities;

namespace UI.HUD;

/// <summary>The HUD root of a puzzle mode.</summary>
public interface ICoreGameHud
{
    /// <summary>The rectangle of the booster button showing <paramref name="id"/>, or null when no button shows it.</summary>
    RectTransform? BoosterRectTransform(EValueEntity id);
}
