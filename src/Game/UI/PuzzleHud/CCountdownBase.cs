using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>A puzzle level's countdown: the seconds left as "1:15", bound on the mode's first activation.</summary>
public abstract class CCountdownBase : CPuzzleHudPart
{
    /// <summary>The text. Set on the template.</summary>
    public CUiComponentText? _text;

    private readonly CBinderLongToTime _binder = new();
    private IBindableValue<long>? _bound;

    /// <summary>The seconds bound, or null before the first activation.</summary>
    public IBindableValue<long>? Bound => _bound;

    /// <inheritdoc />
    public override void Initialize()
    {
        _binder._text = _text;
        base.Initialize();
    }

    /// <summary>The mode's seconds left, asked of its view model.</summary>
    protected abstract IBindableValue<long> RequestTimeLeft();

    /// <inheritdoc />
    protected override void OnModeActivated(bool first)
    {
        if (!first)
            return;
        _bound = RequestTimeLeft();
        _binder.BindTo(_bound);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _binder.Unbind(_bound);
}
