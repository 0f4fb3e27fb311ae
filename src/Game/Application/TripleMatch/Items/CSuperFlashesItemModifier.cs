using Selk.Platform.Objects;

namespace Application.TripleMatch.Items;

/// <summary>Switches the flash item between its default and its super-flash graphics.</summary>
public sealed class CSuperFlashesItemModifier : Behaviour
{
    /// <summary>The default graphics.</summary>
    public GameObject? _defaultGraphics;

    /// <summary>The super-flash graphics.</summary>
    public GameObject? _superFlashesGraphics;

    /// <summary>Shows the super-flash graphics exactly when <paramref name="isEnabled"/>, the default ones otherwise.</summary>
    public void SetSuperFlashes(bool isEnabled)
    {
        SetActive(_defaultGraphics, !isEnabled);
        SetActive(_superFlashesGraphics, isEnabled);
    }

    private static void SetActive(GameObject? graphics, bool isActive)
    {
        if (graphics is not null && graphics.ActiveSelf != isActive)
        {
            graphics.SetActive(isActive);
        }
    }
}
