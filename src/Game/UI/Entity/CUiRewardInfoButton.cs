using Selk.Platform.Objects;

namespace UI.Entity;

/// <summary>The info button of a reward: its visual shown or hidden.</summary>
public sealed class CUiRewardInfoButton : Behaviour
{
    /// <summary>What shows the button. Set on the template.</summary>
    public GameObject? InfoButtonVisual { get; set; }

    /// <summary>Shows or hides the visual.</summary>
    public void Toggle(bool active) => InfoButtonVisual?.SetActive(active);
}
