using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.Pools;

/// <summary>Shows and hides its object by itself and records what it was asked.</summary>
public sealed class RecordingActivator : Behaviour, IOverridePooledObjectActivator
{
    public List<bool> Calls = [];

    public void SetActive(bool state) => Calls.Add(state);
}
