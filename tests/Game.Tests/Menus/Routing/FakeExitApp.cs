using ZelkorEngine;

namespace Game.Tests.Menus.Routing;

/// <summary>An exit handler that only counts its calls.</summary>
internal sealed class FakeExitApp : IExitAppHandler
{
    public int Calls { get; private set; }

    public bool IsExiting => Calls > 0;

    public void ExitApp() => Calls++;
}
