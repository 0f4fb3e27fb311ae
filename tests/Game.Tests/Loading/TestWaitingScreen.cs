using Selk.Platform.Objects;
using ZelkorEngine;

namespace Game.Tests.Loading;

/// <summary>A waiting screen that records its calls.</summary>
internal sealed class TestWaitingScreen : Behaviour, IWaitingScreen
{
    public List<string> Calls { get; } = [];

    public void Show() => Calls.Add("show");

    public void Hide() => Calls.Add("hide");
}
