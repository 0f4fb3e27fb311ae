using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.MenuManager;

/// <summary>A menu part that writes each hook with whether any input lock is held ("L") or not ("-").</summary>
public sealed class TracePart : Behaviour, IMenuOpenStart, IMenuOpenEnd, IMenuCloseStart, IMenuCloseEnd, IFirstMenuOpenStart
{
    public string Label = "";

    public Action<string>? Trace;

    public void OnMenuOpenStart() => Write("openStart");

    public void OnMenuOpenEnd() => Write("openEnd");

    public void OnMenuCloseStart() => Write("closeStart");

    public void OnMenuCloseEnd() => Write("closeEnd");

    public void OnFirstMenuOpenStart() => Write("firstOpen");

    private void Write(string moment) => Trace?.Invoke($"{Label} part {moment} {(((CEventSystem)UiSystem.For(GameObject.World).EventSystem!).IsInputLocked() ? "L" : "-")}");
}
