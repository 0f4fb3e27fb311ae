using Application.Signals;
using Application.Tutorial;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Tutorial;

/// <summary>The info marker of a three-part tutorial screen: it keeps its page, and a click opens the screen on it.</summary>
public sealed class CTutorialScreenInfoButton : Behaviour, IConstructable, IInitializable
{
    private IEventBus? _eventBus;
    private CUiButton? _button;

    /// <summary>The page the marker opens; None until set.</summary>
    public ETutorialScreenContent Content { get; private set; }

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Construct() => _button = GetComponent<CUiButton>();

    /// <inheritdoc />
    public void Initialize() => _button?.SetAction(OnClick);

    /// <summary>Keeps <paramref name="content"/> as the page to open.</summary>
    public void SetInfoButton(ETutorialScreenContent content) => Content = content;

    /// <summary>Opens the tutorial screen on the kept page.</summary>
    public void OnClick() => _eventBus?.Send(new CShow3PartTutorialSignal(Content));
}
