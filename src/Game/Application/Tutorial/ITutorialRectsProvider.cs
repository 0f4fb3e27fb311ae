using Selk.Platform.Objects;

namespace Application.Tutorial;

/// <summary>The UI rectangles that tutorials point at, registered by id.</summary>
public interface ITutorialRectsProvider
{
    /// <summary>Keeps <paramref name="rect"/> under <paramref name="id"/>.</summary>
    void AddRect(ETutorialRect id, RectTransform rect);

    /// <summary>The rectangle registered under <paramref name="id"/>, or null when none is.</summary>
    RectTransform? GetRect(ETutorialRect id);
}
