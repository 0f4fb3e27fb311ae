using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>One answer button of the questionnaire: the first answer tapped wins, later taps do nothing until the next question.</summary>
public sealed class CQuestionnaireOption : Behaviour, IConstructable, IInitializable, IDestroyable
{
    private IEventBus _eventBus = null!;
    private CUiButton? _button;
    private CUiComponentText? _text;
    private CUiButtonSpriteSwapper? _spriteSwapper;
    private Guid _token;
    private int _index;
    private bool _questionInProgress;

    /// <summary>The icons by kind. Set on the template.</summary>
    public CQuestionnaireIconType[] QuestionnaireIconTypes { get; set; } = [];

    /// <summary>The icon beside the text. Set on the template.</summary>
    public Image? IconImage { get; set; }

    /// <summary>Whether an answer can still be given.</summary>
    public bool QuestionInProgress => _questionInProgress;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Finds its button, its first text and its sprite swapper.</summary>
    public void Construct()
    {
        _button = GetComponent<CUiButton>();
        _text = GetComponentInChildren<CUiComponentText>(true);
        _spriteSwapper = GetComponent<CUiButtonSpriteSwapper>();
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _token = _eventBus.Subscribe<CQuestionnaireResponseSignal>(_ => _questionInProgress = false);
        _button?.SetAction(OnClick);
    }

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus.Unsubscribe(_token);

    /// <summary>Shows answer <paramref name="index"/>.</summary>
    public void Set(int index, CPlayerQuestionnaireOptionsData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _index = index;
        _text?.SetValue(data.Option);
        _questionInProgress = true;
        _spriteSwapper?.SetSprites(data.Color switch
        {
            EQuestionnaireColor.Grey => 2,
            EQuestionnaireColor.Pink => 1,
            _ => 0,
        });
        var withIcon = data.IconType != EQuestionnaireIconType.None;
        if (IconImage is not null)
            IconImage.GameObject.SetActive(withIcon);
        if (_text is not null)
            _text.Component.Margin = withIcon ? new Vector4(45f, 0f, 0f, 0f) : Vector4.Zero;
        if (withIcon && IconImage is not null)
            IconImage.Sprite = Array.Find(QuestionnaireIconTypes, r => r.IconType == data.IconType)?.Icon;
    }

    private void OnClick()
    {
        if (_questionInProgress)
            _eventBus.Send(new CQuestionnaireResponseSignal(_index));
    }
}
