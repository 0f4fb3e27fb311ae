using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Platform.Tests.DependencyInjection;

/// <summary>A world on a manual clock with a blank scene loaded.</summary>
internal sealed class DiWorld
{
    public DiWorld()
    {
        Pump = new TestFramePump();
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    public TestFramePump Pump { get; }

    public World World { get; }
}

/// <summary>A component with an injected service, telling whether it was injected.</summary>
public sealed class ServiceUser : Behaviour
{
    [Inject]
    public IService? Service;

    public int Injections { get; private set; }

    [Inject]
    private void Injected() => Injections++;
}

/// <summary>A non-lazy single that records when it is made and whether its dependency came first.</summary>
public sealed class Eager
{
    public Eager(IService service, ServiceUser user)
    {
        Service = service;
        UserWasInjected = user.Injections == 1;
    }

    public IService Service { get; }

    public bool UserWasInjected { get; }
}

/// <summary>Binds a service as a single and whatever the test hands it.</summary>
public sealed class ConfigurableInstaller : InstallerComponent
{
    public Action<DiContainer>? Extra;

    public ServiceUser? User;

    public override void InstallBindings()
    {
        Container.Bind<IService>().To<Service>().AsSingle();
        if (User is not null)
        {
            Container.Bind<ServiceUser>().FromInstance(User);
        }

        Extra?.Invoke(Container);
    }
}
