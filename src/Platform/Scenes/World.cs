using Selk.Platform.Assets;
using Selk.Platform.Audio;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Timing;

namespace Selk.Platform.Scenes;

/// <summary>
/// The engine host of one frame loop: it holds the scenes, the resources and every object, and runs the
/// behaviours' hooks on the loop's phases (starts and updates in Update, late updates in LateUpdate,
/// deferred destroys in Cleanup, focus, pause and quit from the loop's notifications).
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>Loop order of the pass that finishes scene loads and unloads, just before the behaviours' starts.</summary>
    public const int SceneOperationsOrder = -1_000_100;

    /// <summary>Loop order of the behaviours' start, update and late-update passes, ahead of other handlers of those phases.</summary>
    public const int BehaviourOrder = -1_000_000;

    /// <summary>Loop order of the routine passes: in Update right after the behaviours' updates, and first at the end of the frame.</summary>
    public const int RoutineOrder = BehaviourOrder + 1;

    /// <summary>Loop order of the deferred destroys in the Cleanup phase.</summary>
    public const int DestroyOrder = -1_000_000;

    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, int> _executionOrders = [];
    private readonly List<EngineObject> _destroyQueue = [];
    private readonly IDisposable[] _registrations;
    private PhysicsWorld? _physics;
    private bool _disposed;
    private AudioSystem? _audio;

    /// <summary>Creates the world of <paramref name="loop"/>; it becomes the current world of the calling thread.</summary>
    public World(FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        Loop = loop;
        Hooks = new HookRunner(this);
        Routines = new RoutineRunner(this);
        Cloner = new ObjectCloner(this);
        TemplateScene = new Scene("Templates", isPersistent: false);
        Scenes = new SceneManager(this);
        Resources = new Resources(this);
        _registrations =
        [
            loop.Register(FramePhase.Update, Scenes.ProcessOperations, SceneOperationsOrder),
            loop.Register(FramePhase.Update, Hooks.RunStartsAndUpdates, BehaviourOrder),
            loop.Register(FramePhase.Update, Routines.RunUpdatePass, RoutineOrder),
            loop.Register(FramePhase.EndOfFrame, Routines.RunEndOfFramePass, RoutineOrder),
            loop.Register(FramePhase.LateUpdate, Hooks.RunLateUpdates, BehaviourOrder),
            loop.Register(FramePhase.Cleanup, RunDestroys, DestroyOrder),
        ];
        loop.FocusChanged += OnFocusChanged;
        loop.PauseChanged += OnPauseChanged;
        loop.Quitting += OnQuitting;
        _current = this;
    }

    /// <summary>The world last created on the calling thread, if any.</summary>
    public static World? Current => _current;

    /// <summary>The frame loop the hooks run on.</summary>
    public FrameLoop Loop { get; }

    /// <summary>The clocks of the loop.</summary>
    public FrameTime Time => Loop.Time;

    /// <summary>The log hook failures go to.</summary>
    public PlatformLog Log => Loop.Log;

    /// <summary>The scenes.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Templates, settings assets and text assets by path.</summary>
    public Resources Resources { get; }

    /// <summary>The physics of this world's scenes, made on first use; it steps in the loop's FixedUpdate phase.</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld(this);

    /// <summary>The world's audio: backend, listener volume and the clock of playing sources.</summary>
    public AudioSystem Audio => _audio ??= new AudioSystem(this);

    /// <summary>Objects and components waiting for the frame's Cleanup to be destroyed.</summary>
    public int PendingDestroys => _destroyQueue.Count;

    internal HookRunner Hooks { get; }

    internal RoutineRunner Routines { get; }

    internal ObjectCloner Cloner { get; }

    /// <summary>Holds template trees: never loaded, so their objects never run hooks.</summary>
    internal Scene TemplateScene { get; }

    /// <summary>The scene being built, whose new objects wait for the end of the build to awake.</summary>
    internal Scene? BuildTarget { get; set; }

    internal Scene CreationScene => BuildTarget ?? Scenes.ActiveScene ?? throw new InvalidOperationException(
        $"no scene is loaded to hold new objects; load one first (for example \"{SceneManager.BlankSceneName}\")");

    /// <summary>Sets the execution order of a behaviour type for behaviours created from now on (lower runs first).</summary>
    public void SetExecutionOrder(Type behaviourType, int order)
    {
        ArgumentNullException.ThrowIfNull(behaviourType);
        _executionOrders[behaviourType] = order;
    }

    /// <summary>The execution order of a type: the one set here, else its <see cref="ExecutionOrderAttribute"/>, else 0.</summary>
    public int GetExecutionOrder(Type behaviourType) =>
        _executionOrders.TryGetValue(behaviourType, out var order) ? order : ObjectTypeInfo.Of(behaviourType).DefaultOrder;

    /// <summary>The first <typeparamref name="T"/> in the persistent and the loaded scenes, or null.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        FindObjectsOfType(found, includeInactive);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Clears <paramref name="results"/> and fills it with every <typeparamref name="T"/> in the persistent and the loaded scenes.</summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        Collect(Scenes.PersistentScene, results, includeInactive);
        for (var i = 0; i < Scenes.SceneCount; i++)
        {
            Collect(Scenes.GetSceneAt(i), results, includeInactive);
        }
    }

    /// <summary>Stops running hooks on the loop.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _physics?.Dispose();
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        _audio?.Dispose();
        Loop.FocusChanged -= OnFocusChanged;
        Loop.PauseChanged -= OnPauseChanged;
        Loop.Quitting -= OnQuitting;
        if (_current == this)
        {
            _current = null;
        }
    }

    /// <summary>The physics if anything made it already.</summary>
    internal PhysicsWorld? ExistingPhysics => _physics;

    internal static World RequireCurrent() => _current ?? throw new InvalidOperationException(
        "no world exists on this thread; create a World for the frame loop before creating objects");

    internal void RequestDestroy(GameObject obj)
    {
        if (obj.OwnerScene == TemplateScene)
        {
            Log.Error($"'{obj.Name}' is a template and cannot be destroyed; destroy its clones instead");
            return;
        }

        MarkDestroyRequested(obj);
        _destroyQueue.Add(obj);
    }

    internal void RequestDestroy(Component component)
    {
        component.DestroyRequested = true;
        _destroyQueue.Add(component);
    }

    /// <summary>Destroys at once: disables, then runs the destroy hooks, then removes it from its parent or scene.</summary>
    internal void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject obj when !obj.Removed:
                MarkDestroyRequested(obj);
                obj.SetActiveInHierarchy(false);
                Remove(obj);
                obj.Transform.Detach();
                break;
            case Component { Removed: false, Owner: { } owner } component:
                if (component is Behaviour behaviour)
                {
                    if (behaviour.Awoken && behaviour.EnabledFlag && owner.ActiveInHierarchy)
                    {
                        behaviour.Invoke(Hook.OnDisable);
                    }

                    Retire(behaviour);
                }

                component.Removed = true;
                owner.Components.Remove(component);
                break;
        }
    }

    private static void MarkDestroyRequested(GameObject obj)
    {
        obj.DestroyRequested = true;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            MarkDestroyRequested(children[i].GameObject);
        }
    }

    private static void Collect<T>(Scene scene, List<T> results, bool includeInactive)
        where T : class
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            scene.Roots[i].CollectInChildren(includeInactive, results);
        }
    }

    private void Remove(GameObject obj)
    {
        obj.Removed = true;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && !behaviour.Removed)
            {
                Retire(behaviour);
            }

            components[i].Removed = true;
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Remove(children[i].GameObject);
        }
    }

    private void Retire(Behaviour behaviour)
    {
        if (!behaviour.Awoken)
        {
            return;
        }

        behaviour.Invoke(Hook.OnDestroy);
        Hooks.Untrack(behaviour);
    }

    private void RunDestroys()
    {
        // Destroys requested by destroy hooks are appended and handled in the same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            DestroyNow(_destroyQueue[i]);
        }

        _destroyQueue.Clear();
    }

    private void OnFocusChanged(bool hasFocus) => Hooks.Broadcast(Hook.OnApplicationFocus, hasFocus);

    private void OnPauseChanged(bool paused) => Hooks.Broadcast(Hook.OnApplicationPause, paused);

    private void OnQuitting() => Hooks.Broadcast(Hook.OnApplicationQuit, false);
}
