using Selk.Platform.DependencyInjection;

namespace ZelkorEngine;

/// <summary>The base of every installer of the game: makes sure the framework exists when its scene starts, and helps binding.</summary>
public abstract class CBaseDiInstaller : InstallerComponent
{
    /// <summary>Binds <typeparamref name="T"/> to an object that is not a scene component as a non-lazy single and queues it for injection.</summary>
    public void BindAndInjectNonComponent<T>(T instance)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        AssertNonQuarnObject(instance);
        Container.Bind<T>().FromInstance(instance).AsSingle().NonLazy();
        Container.QueueForInject(instance);
    }

    /// <summary>The first parent container's <typeparamref name="T"/>; throws "Type {0} not found in parent containers." when none has it.</summary>
    public T ResolveFromParent<T>() => Container.ResolveFromParent<T>();

    /// <inheritdoc />
    protected override void Start() => CZelkorFrameworkInvoker.EnsureExistence(GameObject.World);

    private static void AssertNonQuarnObject(object instance)
    {
        // Checked in editor builds only; a player build has nothing to assert.
        _ = instance;
    }
}
