using Selk.Platform.Objects;

namespace Selk.Platform.Scenes;

/// <summary>
/// Scenes by name: each is made by a builder registered under its name. Loads build the scene, then awake
/// and enable its active objects, then raise <see cref="SceneLoaded"/>; starts follow in the next Update pass.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The empty scene every world knows.</summary>
    public const string BlankSceneName = "_Blank";

    /// <summary>The name of the scene whose objects are kept across loads.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<string?>> _gates = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneOperation> _operations = [];

    internal SceneManager(World world)
    {
        _world = world;
        PersistentScene = new Scene(PersistentSceneName, isPersistent: true) { IsLoaded = true, IsLive = true };
        Register(BlankSceneName, static _ => { });
    }

    /// <summary>Raised after a scene's objects have awoken and been enabled, before their starts and before its loader resumes.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Raised after a scene's objects have been destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Raised when the active scene changes, with the previous and the new one.</summary>
    public event Action<Scene?, Scene?>? ActiveSceneChanged;

    /// <summary>The scene kept across loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>The scene new objects go to, or null before the first load.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>Number of loaded scenes, the persistent one not counted.</summary>
    public int SceneCount => _loaded.Count;

    /// <summary>Registers the builder that creates the root objects of scene <paramref name="name"/>.</summary>
    public void Register(string name, Action<Scene> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        if (!_builders.TryAdd(name, builder))
        {
            throw new InvalidOperationException($"a scene builder is already registered under '{name}'");
        }
    }

    /// <summary>
    /// Registers the builder of a scene that may load only while <paramref name="closedReason"/> answers null;
    /// otherwise loading it fails with that answer.
    /// </summary>
    public void RegisterGated(string name, Action<Scene> builder, Func<string?> closedReason)
    {
        ArgumentNullException.ThrowIfNull(closedReason);
        Register(name, builder);
        _gates[name] = closedReason;
    }

    /// <summary>True when a builder is registered under <paramref name="name"/>.</summary>
    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>The loaded scene at <paramref name="index"/>, in load order.</summary>
    public Scene GetSceneAt(int index) => _loaded[index];

    /// <summary>The first loaded scene named <paramref name="name"/>, the persistent one included, or null.</summary>
    public Scene? GetSceneByName(string name)
    {
        for (var i = 0; i < _loaded.Count; i++)
        {
            if (_loaded[i].Name == name)
            {
                return _loaded[i];
            }
        }

        return name == PersistentSceneName ? PersistentScene : null;
    }

    /// <summary>Makes a loaded scene the active one; false for the persistent scene or one not loaded.</summary>
    public bool SetActiveScene(Scene scene)
    {
        if (scene.IsPersistent || !_loaded.Contains(scene))
        {
            return false;
        }

        ChangeActive(scene);
        return true;
    }

    /// <summary>Loads a scene now: builds it, awakes and enables it, raises <see cref="SceneLoaded"/>.</summary>
    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        RequireBuilder(name);
        return LoadNow(name, mode);
    }

    /// <summary>Starts loading a scene; it is loaded in the Update phase of the next frame.</summary>
    public SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        RequireBuilder(name);
        var operation = new SceneOperation(name, mode, isUnload: false, _world.Log);
        _operations.Add(operation);
        return operation;
    }

    /// <summary>Starts unloading the first loaded scene named <paramref name="name"/>.</summary>
    public SceneOperation UnloadSceneAsync(string name) =>
        UnloadSceneAsync(GetSceneByName(name) ?? throw new ArgumentException($"no scene named '{name}' is loaded", nameof(name)));

    /// <summary>Starts unloading <paramref name="scene"/>; its objects are destroyed in the Update phase of the next frame.</summary>
    public SceneOperation UnloadSceneAsync(Scene scene)
    {
        if (scene.IsPersistent)
        {
            throw new ArgumentException("the persistent scene cannot be unloaded", nameof(scene));
        }

        var operation = new SceneOperation(scene.Name, LoadSceneMode.Additive, isUnload: true, _world.Log) { Target = scene };
        _operations.Add(operation);
        return operation;
    }

    /// <summary>Moves a root object (a child is first detached, keeping its world pose) to the persistent scene.</summary>
    public void MoveToPersistentScene(GameObject obj) => MoveToScene(obj, PersistentScene);

    /// <summary>Moves a root object (a child is first detached, keeping its world pose) to a loaded scene.</summary>
    public void MoveToScene(GameObject obj, Scene scene)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (!scene.IsLoaded)
        {
            throw new ArgumentException($"scene '{scene.Name}' is not loaded", nameof(scene));
        }

        if (obj.OwnerScene == _world.TemplateScene)
        {
            throw new InvalidOperationException($"'{obj.Name}' is a template; instantiate it and move the clone");
        }

        if (obj.Transform.Parent is not null)
        {
            obj.Transform.SetParent(null, true);
        }

        if (obj.OwnerScene == scene)
        {
            return;
        }

        obj.Transform.Detach();
        scene.Roots.Add(obj);
        obj.SetSceneRecursive(scene);
        obj.RefreshActive();
    }

    /// <summary>Runs the operations started before this frame's pass, in the order they were started.</summary>
    internal void ProcessOperations()
    {
        var count = _operations.Count;
        if (count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var operation = _operations[i];
            Scene? scene = null;
            Exception? error = null;
            try
            {
                if (operation.IsUnload)
                {
                    scene = operation.Target!;
                    if (scene.IsLoaded)
                    {
                        UnloadNow(scene);
                    }
                }
                else
                {
                    scene = LoadNow(operation.SceneName, operation.Mode);
                }
            }
            catch (Exception e)
            {
                _world.Log.Exception(e, $"scene '{operation.SceneName}' failed to {(operation.IsUnload ? "unload" : "load")}");
                scene = null;
                error = e;
            }

            operation.Finish(scene, error);
        }

        _operations.RemoveRange(0, count);
    }

    private void RequireBuilder(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"no scene builder is registered under '{name}'; register one with SceneManager.Register", nameof(name));
        }

        if (_gates.TryGetValue(name, out var gate) && gate() is { } reason)
        {
            throw new InvalidOperationException(reason);
        }
    }

    private Scene LoadNow(string name, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            for (var i = _loaded.Count - 1; i >= 0; i--)
            {
                if (i < _loaded.Count)
                {
                    UnloadNow(_loaded[i]);
                }
            }

            _world.Time.ResetTimeSinceLevelLoad();
        }

        var scene = new Scene(name, isPersistent: false);
        var previousTarget = _world.BuildTarget;
        _world.BuildTarget = scene;
        try
        {
            _builders[name](scene);
        }
        catch (Exception e)
        {
            // The half-built objects never awoke; drop them so nothing of the failed scene stays around.
            while (scene.Roots.Count > 0)
            {
                _world.DestroyNow(scene.Roots[^1]);
            }

            throw new InvalidOperationException($"the builder of scene '{name}' failed: {e.Message}", e);
        }
        finally
        {
            _world.BuildTarget = previousTarget;
        }

        _loaded.Add(scene);
        scene.IsLoaded = true;
        if (mode == LoadSceneMode.Single || ActiveScene is null)
        {
            ChangeActive(scene);
        }

        scene.IsLive = true;
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            scene.Roots[i].RefreshActive();
        }

        Raise(SceneLoaded, scene, mode);
        return scene;
    }

    private void UnloadNow(Scene scene)
    {
        _loaded.Remove(scene);
        scene.IsLoaded = false;
        while (scene.Roots.Count > 0)
        {
            _world.DestroyNow(scene.Roots[0]);
        }

        scene.IsLive = false;
        if (ActiveScene == scene)
        {
            ChangeActive(_loaded.Count > 0 ? _loaded[0] : null);
        }

        if (SceneUnloaded is { } handlers)
        {
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((Action<Scene>)handler)(scene);
                }
                catch (Exception e)
                {
                    _world.Log.Exception(e, $"unloaded listener of scene '{scene.Name}' failed");
                }
            }
        }
    }

    private void ChangeActive(Scene? scene)
    {
        var previous = ActiveScene;
        if (previous == scene)
        {
            return;
        }

        ActiveScene = scene;
        if (ActiveSceneChanged is { } handlers)
        {
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((Action<Scene?, Scene?>)handler)(previous, scene);
                }
                catch (Exception e)
                {
                    _world.Log.Exception(e, "active-scene listener failed");
                }
            }
        }
    }

    private void Raise(Action<Scene, LoadSceneMode>? handlers, Scene scene, LoadSceneMode mode)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<Scene, LoadSceneMode>)handler)(scene, mode);
            }
            catch (Exception e)
            {
                _world.Log.Exception(e, $"loaded listener of scene '{scene.Name}' failed");
            }
        }
    }
}
