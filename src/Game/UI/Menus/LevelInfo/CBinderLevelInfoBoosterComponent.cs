using Application.User;
using UI.Binding;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>Carries a pre-booster button's amount binder: pauses it while disabled, resumes it when enabled and unbinds it when destroyed.</summary>
public sealed class CBinderLevelInfoBoosterComponent : CBinderCounterComponent<CBinderLevelInfoBooster>
{
    /// <summary>The marker behind the amount. Set on the template.</summary>
    public CUiSpriteSwapper? _markerSprite;

    /// <summary>Stops following the bound entity.</summary>
    public void Unbind() => Binder.Unbind();

    /// <summary>Shows "free".</summary>
    public void SetFree() => Binder.SetFree();

    /// <inheritdoc />
    protected override void Fill(CBinderLevelInfoBooster binder)
    {
        binder._markerSprite = _markerSprite;
        binder._parentObject = GameObject;
    }

    /// <inheritdoc />
    protected override void OnEnable() => MadeBinder?.ResumeBinding();

    /// <inheritdoc />
    protected override void OnDisable() => MadeBinder?.PauseBinding();

    /// <inheritdoc />
    protected override void OnDestroy() => MadeBinder?.Unbind();
}
