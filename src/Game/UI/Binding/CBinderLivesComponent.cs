using Application.User;
using ZelkorEngine;

namespace UI.Binding;

/// <summary>Carries a lives binder: binds it, pauses it while disabled (enabling redraws at once) and unbinds it when destroyed.</summary>
public sealed class CBinderLivesComponent : CBinderCounterComponent<CBinderLives>
{
    /// <summary>The refill countdown. Set on the template.</summary>
    public CUiComponentText? _countdownText;

    /// <summary>The "full" label, worded in the template. Set on the template.</summary>
    public CUiComponentText? _fullText;

    /// <summary>The more-lives button. Set on the template.</summary>
    public CUiButton? _plusButton;

    /// <summary>Unbinds the binder from <paramref name="bindable"/> when it is the bound one.</summary>
    public void Unbind(IBindableValue<IOwnedValueEntity> bindable) => Binder.Unbind(bindable);

    /// <inheritdoc />
    protected override void Fill(CBinderLives binder)
    {
        binder._countdownText = _countdownText;
        binder._fullText = _fullText;
        binder._plusButton = _plusButton;
        binder._parentObject = GameObject;
    }

    /// <inheritdoc />
    protected override void OnEnable() => MadeBinder?.ResumeBinding();

    /// <inheritdoc />
    protected override void OnDisable() => MadeBinder?.PauseBinding();

    /// <inheritdoc />
    protected override void OnDestroy() => MadeBinder?.Unbind();
}
