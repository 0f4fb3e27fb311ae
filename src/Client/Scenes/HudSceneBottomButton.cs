using Selk.Platform.Objects;
using UI.HUD;

namespace Selk.Client.Scenes;

/// <summary>A feature button of the HUD showcase's bottom row, locked or unlocked by the scene.</summary>
public sealed class HudSceneBottomButton : Behaviour, ITovarnBottomButton
{
    /// <summary>True while the button is shown.</summary>
    public bool Unlocked = true;

    /// <inheritdoc />
    public bool IsUnlocked() => Unlocked;
}
