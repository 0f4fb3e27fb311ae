using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The root component of a pooled instance: switches the instance on and off and passes the pool's take and
/// give-back calls on to the instance's parts.
/// </summary>
public sealed class CPooledObject : Behaviour, IConstructable
{
    private static readonly IPooledItem[] NoItems = [];

    private IOverridePooledObjectActivator? _activator;
    private IPooledItem[] _subItems = NoItems;
    private Action? _returnToPoolAction;

    /// <summary>
    /// Collects the parts of the object and of its descendants in hierarchy order, leaving out descendants
    /// switched off at this moment. The instance's own flag does not count: the pool switches it, and clones of
    /// hidden templates start switched off.
    /// </summary>
    public void Construct()
    {
        var items = new List<IPooledItem>();
        Collect(GameObject, items);
        _subItems = items.Count == 0 ? NoItems : [.. items];
        _activator = GameObject.GetComponent<IOverridePooledObjectActivator>();
    }

    /// <summary>Sets the action that gives this instance back to the pool that created it.</summary>
    public void Init(Action returnToPoolAction)
    {
        ArgumentNullException.ThrowIfNull(returnToPoolAction);
        _returnToPoolAction = returnToPoolAction;
    }

    /// <summary>Gives this instance back to the pool that created it.</summary>
    public void ReturnToPool()
    {
        if (_returnToPoolAction is null)
        {
            throw new InvalidOperationException(
                $"'{Name}' was not created by a pool, so it has no pool to go back to; take it from a pool, or give it to a pool's Return.");
        }

        _returnToPoolAction();
    }

    /// <summary>Shows or hides the instance: through its activator when it has one, otherwise by its active flag.</summary>
    public void SetActive(bool state)
    {
        if (_activator is not null)
        {
            _activator.SetActive(state);
            return;
        }

        // Switching only changes anything when the flag differs.
        GameObject.SetActive(state);
    }

    /// <summary>Tells the parts that the instance was taken.</summary>
    public void OnGetFromPool()
    {
        var items = _subItems;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is IOnGetFromPool part)
            {
                part.OnGetFromPool();
            }
        }
    }

    /// <summary>Tells the parts that the instance is being given back.</summary>
    public void OnReturnToPool()
    {
        var items = _subItems;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is IOnReturnToPool part)
            {
                part.OnReturnToPool();
            }
        }
    }

    private static void Collect(GameObject obj, List<IPooledItem> items)
    {
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            if (obj.GetComponentAt(i) is IPooledItem item && !obj.GetComponentAt(i).IsDestroyed)
            {
                items.Add(item);
            }
        }

        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.ActiveSelf)
            {
                Collect(child, items);
            }
        }
    }
}
