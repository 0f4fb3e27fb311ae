using Selk.Platform.DependencyInjection;
using ServiceEngine.Desktop;
using ServiceEngine.Haptics;
using ZelkorEngine.Haptics;

namespace ServiceEngine.Tests.Haptics;

/// <summary>The desktop haptics service and its project bindings.</summary>
public sealed class HapticsBindingTests
{
    [Fact]
    public void The_desktop_service_accepts_every_strength_and_refuses_a_value_outside_them()
    {
        var service = new CDesktopHapticsService();
        foreach (var type in Enum.GetValues<EHapticsType>())
        {
            service.Vibrate(type);
        }

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => service.Vibrate((EHapticsType)3));

        Assert.Equal("type", error.ParamName);
    }

    [Fact]
    public void The_project_binds_one_service_and_one_facade()
    {
        var container = new DiContainer();
        container.InstallHaptics();

        Assert.IsType<CDesktopHapticsService>(container.Resolve<IHapticsService>());
        Assert.Same(container.Resolve<IHapticsService>(), container.Resolve<IHapticsService>());
        Assert.Same(container.Resolve<CHaptics>(), container.Resolve<CHaptics>());
    }
}
