using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Keeps the <typeparamref name="T"/> on its own object enabled only while its menu is on screen.</summary>
public abstract class CUiSubmenuItemBase<T> : Behaviour, IMenuOpenStart, IMenuCloseEnd, IConstructable
    where T : Behaviour
{
    /// <summary>The switched component.</summary>
    protected T? Component { get; private set; }

    /// <summary>Takes the component and disables it.</summary>
    public virtual void Construct()
    {
        Component = GetComponent<T>();
        Component?.SetActiveBehaviour(false);
    }

    /// <inheritdoc />
    public virtual void OnMenuOpenStart() => Component?.SetActiveBehaviour(true);

    /// <inheritdoc />
    public virtual void OnMenuCloseEnd() => Component?.SetActiveBehaviour(false);
}
