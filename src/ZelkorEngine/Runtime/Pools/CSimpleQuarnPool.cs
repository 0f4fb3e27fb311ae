using System.Collections.ObjectModel;
using Selk.Platform.Objects;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// Keeps the instances of one template: hands out the one given back longest ago, creating one through the
/// instantiator when none is free, and never destroys any (they die with their scene).
/// </summary>
public sealed class CSimpleQuarnPool
{
    private const string NullTemplateMessage = "Null item template";

    private readonly Queue<CPooledObject> _freeObjects;
    private readonly List<CPooledObject> _usedObjects;
    private readonly CZelkorInstantiator _zelkorInstantiator;
    private readonly Transform? _defaultParent;
    private readonly CPooledObject _template;
    private readonly ReadOnlyCollection<CPooledObject> _usedView;
    private readonly Action<GameObject> _returnObjectAction;

    /// <summary>Creates an empty pool; new instances go under <paramref name="defaultParent"/>, or under the template's own parent when it is null.</summary>
    public CSimpleQuarnPool(CZelkorInstantiator zelkorInstantiator, CPooledObject? template, Transform? defaultParent)
    {
        ArgumentNullException.ThrowIfNull(zelkorInstantiator);
        if (template is null)
        {
            throw new InvalidOperationException(NullTemplateMessage);
        }

        _freeObjects = new Queue<CPooledObject>();
        _usedObjects = [];
        _zelkorInstantiator = zelkorInstantiator;
        _defaultParent = defaultParent ?? template.Transform.Parent;
        _template = template;
        _usedView = _usedObjects.AsReadOnly();
        _returnObjectAction = Return;
    }

    /// <summary>The instances taken and not given back yet, in the order taken; a live view, not a copy.</summary>
    public IReadOnlyList<CPooledObject> UsedObjects => _usedView;

    /// <summary>Makes a pool of <paramref name="template"/>.</summary>
    public static CSimpleQuarnPool Create(CZelkorInstantiator zelkorInstantiator, CPooledObject? template, Transform? defaultParent) =>
        new(zelkorInstantiator, template, defaultParent);

    /// <summary>Makes a pool of the object that carries <paramref name="template"/>; that object must have a <see cref="CPooledObject"/>.</summary>
    public static CSimpleQuarnPool Create(CZelkorInstantiator zelkorInstantiator, Component? template, Transform? defaultParent) =>
        new(zelkorInstantiator, template?.GetComponent<CPooledObject>(), defaultParent);

    /// <summary>Takes the instance given back longest ago (creating one when none is free), switches it on and tells its parts.</summary>
    public CPooledObject Get()
    {
        if (_freeObjects.Count == 0)
        {
            CreateItem();
        }

        var obj = _freeObjects.Dequeue();
        _usedObjects.Add(obj);
        obj.SetActive(true);
        obj.OnGetFromPool();
        return obj;
    }

    /// <summary>Takes an instance and returns its <typeparamref name="T"/>, which it must have.</summary>
    public T Get<T>()
        where T : class
    {
        var obj = Get();
        return obj.GetComponent<T>() ?? throw new InvalidOperationException(
            $"The pooled object '{obj.Name}' has no {typeof(T).Name}; add one to the template or ask for a component it carries.");
    }

    /// <summary>Gives an instance back: its parts are told, it is switched off and queued last.</summary>
    public void Return(CPooledObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);

        // Searched from the back: the instances given back first are mostly the ones taken last.
        var index = _usedObjects.LastIndexOf(obj);

        // Queuing an instance that is already free would hand it out twice later on.
        if (index < 0 && _freeObjects.Contains(obj))
        {
            CEngineLog.For(obj.GameObject.World).LogWarning(
                $"'{obj.Name}' was given back to its pool while already free; the second give-back is ignored. Give each instance back once per take.");
            return;
        }

        obj.OnReturnToPool();
        obj.SetActive(false);
        if (index >= 0)
        {
            // A part's hook may have changed the list meanwhile.
            if (index < _usedObjects.Count && ReferenceEquals(_usedObjects[index], obj))
            {
                _usedObjects.RemoveAt(index);
            }
            else
            {
                _usedObjects.Remove(obj);
            }
        }

        _freeObjects.Enqueue(obj);
    }

    /// <summary>Gives back the instance that <paramref name="obj"/> is.</summary>
    public void Return(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        Return(obj.GetComponent<CPooledObject>() ?? throw NotPooled(obj.Name));
    }

    /// <summary>Gives back the instance that <paramref name="obj"/> is on.</summary>
    public void Return(Component obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        Return(obj.GetComponent<CPooledObject>() ?? throw NotPooled(obj.Name));
    }

    /// <summary>Gives back every used instance, the last taken first.</summary>
    public void ReturnAll()
    {
        for (var i = _usedObjects.Count - 1; i >= 0; i--)
        {
            // A part's give-back hook may itself give back other instances.
            if (i < _usedObjects.Count)
            {
                Return(_usedObjects[i]);
            }
        }

        _usedObjects.Clear();
    }

    /// <summary>Creates <paramref name="count"/> free instances in advance.</summary>
    public void CreateItems(int count)
    {
        for (var i = 0; i < count; i++)
        {
            CreateItem();
        }
    }

    private static InvalidOperationException NotPooled(string name) =>
        new($"'{name}' has no CPooledObject, so no pool can take it back; give back only instances taken from a pool.");

    private void CreateItem()
    {
        var clone = _zelkorInstantiator.Instantiate(_template, _defaultParent);
        clone.Init(() => Return(clone));
        clone.GetComponent<IOnPoolInit>()?.OnPoolInit(_returnObjectAction);
        _freeObjects.Enqueue(clone);
    }
}
