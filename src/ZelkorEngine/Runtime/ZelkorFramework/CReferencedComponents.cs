namespace ZelkorEngine;

/// <summary>The components registered under each scene name, in registration order; names are never removed.</summary>
public sealed class CReferencedComponents
{
    private readonly Dictionary<string, List<IReferencedComponent>> _objectsByScene = new(StringComparer.Ordinal);
    private readonly List<string> _sceneOrder = [];
    private readonly CTickableManager _tickableManager;

    /// <summary>Creates the registry bound to the tick list its scenes' tickables leave when destroyed.</summary>
    public CReferencedComponents(CTickableManager tickableManager)
    {
        ArgumentNullException.ThrowIfNull(tickableManager);
        _tickableManager = tickableManager;
    }

    /// <summary>The scene names in the order they were first registered.</summary>
    public IReadOnlyList<string> SceneNames => _sceneOrder;

    /// <summary>The components registered under a scene (empty when none).</summary>
    public IReadOnlyList<IReferencedComponent> GetRegistered(string sceneName) =>
        _objectsByScene.TryGetValue(sceneName, out var list) ? list : [];

    /// <summary>Appends a component to its scene's list, creating the list on first use.</summary>
    public void Add(IReferencedComponent component, string parentSceneName)
    {
        if (!_objectsByScene.TryGetValue(parentSceneName, out var list))
        {
            _objectsByScene[parentSceneName] = list = [];
            _sceneOrder.Add(parentSceneName);
        }

        list.Add(component);
    }

    /// <summary>
    /// Takes every component of the scene off the tick list and calls its destroy hook, in registration order,
    /// then empties the scene's list. An unknown name does nothing. A throwing destroy hook ends the pass.
    /// </summary>
    public void DestroyScene(string parentSceneName)
    {
        if (!_objectsByScene.TryGetValue(parentSceneName, out var list))
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component is ITickable tickable)
            {
                _tickableManager.Remove(tickable);
            }

            if (component is IDestroyable destroyable)
            {
                destroyable.OnObjectDestroy();
            }
        }

        list.Clear();
    }

    /// <summary>Destroys every registered scene, in the order the names were first registered.</summary>
    public void DestroyAll()
    {
        for (var i = 0; i < _sceneOrder.Count; i++)
        {
            DestroyScene(_sceneOrder[i]);
        }
    }
}
