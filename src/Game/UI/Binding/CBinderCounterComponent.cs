using Application.User;
using Selk.Platform.Objects;
using UI.Entity;
using ZelkorEngine;

namespace UI.Binding;

/// <summary>
/// The base of the counter components: the counter's parts are set on the component (so that every copy of a
/// template gets its own), and the component makes its binder over them when constructed.
/// </summary>
public abstract class CBinderCounterComponent<TBinder> : Behaviour, IIHaveChildFrameworkComponents, IConstructable
    where TBinder : CBinderOwnedEntity, new()
{
    /// <summary>The entity's icon; optional. Set on the template.</summary>
    public CUiEntityVisual? _icon;

    /// <summary>The amount. Set on the template.</summary>
    public CUiComponentText? _ownedAmountText;

    /// <summary>The timer's graphics; absent on counters that never show a timer. Set on the template.</summary>
    public CUiComponentGraphicGroup? _timerGroup;

    /// <summary>The time left of a timed entity. Set on the template.</summary>
    public CUiComponentText? _timeLeftText;

    /// <summary>The infinity icon. Set on the template.</summary>
    public CUiComponentImage? _infinityIcon;

    // Fresh in every object, copies included (a copy takes over the fields that are not read-only): a binder made
    // for another object is the original's, drawing into the original's parts, and is never used by a copy.
    private readonly object _identity = new();
    private TBinder? _binder;
    private object? _binderMadeFor;

    /// <summary>The binder, made when the component is constructed.</summary>
    public TBinder Binder
    {
        get
        {
            if (_binder is null || !ReferenceEquals(_binderMadeFor, _identity))
            {
                _binder = MakeBinder();
                _binderMadeFor = _identity;
            }

            return _binder;
        }
    }

    /// <summary>The binder once made, or null before the component is constructed.</summary>
    protected TBinder? MadeBinder => ReferenceEquals(_binderMadeFor, _identity) ? _binder : null;

    /// <inheritdoc />
    public IReadOnlyList<IZelkorFrameworkComponent> GetChildFrameworkComponents() => [Binder];

    /// <summary>Makes the binder over the parts.</summary>
    public virtual void Construct() => _ = Binder;

    /// <summary>Binds the binder to <paramref name="bindable"/>.</summary>
    public virtual void BindTo(IBindableValue<IOwnedValueEntity> bindable) => Binder.BindTo(bindable);

    /// <summary>Fills the parts particular to the binder.</summary>
    protected virtual void Fill(TBinder binder)
    {
    }

    private TBinder MakeBinder()
    {
        var binder = new TBinder
        {
            _icon = _icon,
            _ownedAmountText = _ownedAmountText,
            _timerGroup = _timerGroup,
            _timeLeftText = _timeLeftText,
            _infinityIcon = _infinityIcon,
        };
        Fill(binder);
        return binder;
    }
}
