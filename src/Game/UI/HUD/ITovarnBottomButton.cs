using Selk.Platform.Objects;

namespace UI.HUD;

/// <summary>A button of the renovation HUD's bottom row, shown only while unlocked.</summary>
public interface ITovarnBottomButton
{
    /// <summary>The button's transform.</summary>
    Transform Transform { get; }

    /// <summary>True while the button is to be shown.</summary>
    bool IsUnlocked();
}
