using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Keeps the <typeparamref name="T"/> on its object enabled only while the menu above it is open.</summary>
public abstract class CUiMenuComponentDisabler<T> : Behaviour, IInitializable, IConstructable, IMenuOpenStart, IMenuCloseEnd
    where T : Behaviour
{
    private T? _component;
    private IMenu? _parentMenu;

    /// <summary>Takes the component and the nearest menu up the hierarchy.</summary>
    public void Construct()
    {
        _component = GetComponent<T>();
        _parentMenu = GetComponentInParent<IMenu>(includeInactive: true);
    }

    /// <summary>Registers itself with the menu as one of its parts; outside a menu it does nothing.</summary>
    public void Initialize() => _parentMenu?.AddSubmenuParts([this]);

    /// <inheritdoc />
    public void OnMenuOpenStart() => _component?.SetActiveBehaviour(true);

    /// <inheritdoc />
    public void OnMenuCloseEnd() => _component?.SetActiveBehaviour(false);
}
