using System.Reflection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// A component of which one instance exists: <see cref="Instance"/> finds it in the scenes or makes it from
/// the resources template its <see cref="CSingletonAttribute"/> names, or on a new bare object.
/// </summary>
public abstract class CSingleton<T> : Behaviour
    where T : CSingleton<T>
{
    private static T? _instance;

    /// <summary>True once an instance has been found or made (cleared when any T is destroyed).</summary>
    public static bool Instantiated { get; private set; }

    /// <summary>True once <see cref="Init"/> has run on an instance.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>True when the instance was marked destroyed; no instance is made meanwhile.</summary>
    public static bool Destroyed { get; private set; }

    /// <summary>The instance, made on first use; null when none could be made.</summary>
    public static T? Instance
    {
        get
        {
            if (!Instantiated && !Destroyed)
            {
                CreateInstance();
            }

            return _instance;
        }
    }

    /// <summary>True when there is no live instance.</summary>
    public static bool IsNull => !IsAlive(_instance);

    /// <summary>Sets the destroyed flag.</summary>
    public static void SetDestroyed(bool destroyed) => Destroyed = destroyed;

    /// <summary>Finds the instance in the loaded scenes, or makes one.</summary>
    public static void CreateInstance()
    {
        if (Destroyed || Instantiated)
        {
            return;
        }

        var world = World.Current ?? throw new InvalidOperationException($"no world exists on this thread to hold the singleton {typeof(T).Name}");
        var log = CEngineLog.For(world);
        var found = new List<T>();
        world.FindObjectsOfType(found, includeInactive: true);
        if (found.Count > 0)
        {
            if (found.Count > 1)
            {
                log.LogWarning(string.Format(
                    "There is more than one instance of Singleton of type \"{0}\". Keeping the first one. Destroying the others.", typeof(T)));
                for (var i = 1; i < found.Count; i++)
                {
                    Destroy(found[i].GameObject);
                }
            }

            _instance = found[0];
            _instance.GameObject.SetActive(true);
            _instance.OnInstanceCreated();
            Instantiated = true;
            SetDestroyed(false);
        }
        else
        {
            var attribute = typeof(T).GetCustomAttribute<CSingletonAttribute>(false);
            SetDestroyed(false);
            GameObject obj;
            if (string.IsNullOrEmpty(attribute?.Name))
            {
                obj = new GameObject(typeof(T).Name);
            }
            else
            {
                var template = world.Resources.Load<GameObject>(attribute.Name);
                if (template is null)
                {
                    log.LogError(string.Format("There is no template at the path {0}", attribute.Name));
                    return;
                }

                obj = EngineObject.Instantiate(template);
            }

            // The new object's own creation may already have made it the instance.
            _instance ??= obj.GetComponent<T>() ?? (T)obj.AddComponent(typeof(T));
            Instantiated = true;
            _instance.OnInstanceCreated();
            if (attribute?.IsPersistent == true)
            {
                world.Scenes.MoveToPersistentScene(obj.Transform.Root.GameObject);
            }
        }

        _instance.Init();
        IsInitialized = true;
    }

    /// <summary>Forgets the instance and the flags (the application quitting does this).</summary>
    public static void ResetStaticState()
    {
        Instantiated = false;
        Destroyed = false;
        IsInitialized = false;
        _instance = null;
    }

    /// <summary>Runs after the instance is found or made; does nothing in the base.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Runs when the instance is found or made, before <see cref="Init"/>; does nothing in the base.</summary>
    protected virtual void OnInstanceCreated()
    {
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (_instance is not null && IsAlive(_instance) && _instance != this && _instance.GameObject != GameObject)
        {
            CEngineLog.For(GameObject.World).LogError(string.Format("Found a duplicate singleton {0} - destroying this one!", typeof(T)));
            Destroy(GameObject);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Instantiated = false;
        _instance = null;
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => ResetStaticState();
}
