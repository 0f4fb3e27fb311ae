using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Tooltips;

/// <summary>
/// The tooltip: on <see cref="CSignalTooltip"/> its holder fades in over 0.4 s while rising 50 units over 2.8 s, fades
/// out from 2.4 s and then hides, all in unscaled time; a new message ends the running one and starts afresh.
/// </summary>
public class CSimpleTooltip : Behaviour, IInitializable, IConstructable, ITooltip
{
    /// <summary>Fade-in and fade-out length.</summary>
    public const float FadeDuration = 0.4f;

    /// <summary>How far the holder rises.</summary>
    public const float Rise = 50f;

    /// <summary>The whole show.</summary>
    public const float ShowDuration = 2.8f;

    /// <summary>When the fade-out starts.</summary>
    public const float FadeOutStart = 2.4f;

    private ITranslation _translation = null!;
    private RectTransform? _holderTransform;
    private Sequence? _currentSequence;

    /// <summary>The message. Set on the template.</summary>
    public CUiComponentText? Text { get; set; }

    /// <summary>The panel that fades and moves. Set on the template.</summary>
    public CUiComponentGraphicGroup? Holder { get; set; }

    /// <summary>The running show animation, or null.</summary>
    public Tween? CurrentAnimation => _currentSequence?.AsTween();

    /// <summary>The bus it listens on.</summary>
    protected IEventBus EventBus { get; private set; } = null!;

    /// <summary>Receives the event bus and the texts.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, ITranslation translation)
    {
        EventBus = eventBus;
        _translation = translation;
    }

    /// <inheritdoc />
    public virtual void Construct() => _holderTransform = Holder?.Transform as RectTransform;

    /// <inheritdoc />
    public virtual void Initialize()
    {
        EventBus.Subscribe<CSignalTooltip>(ShowTooltip);
        Kill(true);
    }

    /// <summary>Shows the signal's message.</summary>
    public void ShowTooltip(CSignalTooltip signal)
    {
        if (signal.UseLocalizations)
            ShowTooltipLocalized(signal.Content, signal.LocalizationArgs);
        else
            ShowTooltip(signal.Content);
    }

    /// <inheritdoc />
    public virtual void ShowTooltip(string content) => Show(content);

    /// <inheritdoc />
    public virtual void ShowTooltipLocalized(string key, object[] localizationArgs) =>
        Show(_translation.GetText(key, localizationArgs) ?? string.Empty);

    /// <summary>Empties and resets the tooltip, ending its animation; deactivates it when asked.</summary>
    public void Kill(bool deactivate)
    {
        Text?.SetValue(string.Empty);
        if (_currentSequence is { } running)
        {
            _currentSequence = null;
            running.AsTween().Complete();
        }

        if (_holderTransform is not null)
            _holderTransform.LocalPosition = System.Numerics.Vector3.Zero;
        Holder?.SetColor(new Color(0f, 0f, 0f, 0f), true);
        if (deactivate)
            GameObject.SetActive(false);
    }

    private void Show(string content)
    {
        Kill(false);
        GameObject.SetActive(true);
        Text?.SetValue(content);
        if (Holder is null || _holderTransform is null)
            return;
        var sequence = Tweens.Sequence()
            .Append(Holder.DOColor(Color.White, FadeDuration, true))
            .Join(_holderTransform.TweenLocalMoveY(_holderTransform.LocalPosition.Y + Rise, ShowDuration))
            .Insert(FadeOutStart, Holder.DOColor(new Color(0f, 0f, 0f, 0f), FadeDuration, true))
            .SetUpdate(true);
        sequence.AsTween().OnComplete(() =>
        {
            if (_currentSequence == sequence)
            {
                _currentSequence = null;
                Kill(true);
            }
        });
        _currentSequence = sequence;
    }
}
