using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.EndToEnd.Restart;

/// <summary>A framework component of the base scene that notes when the framework destroys it.</summary>
public sealed class BaseService : Behaviour, IDestroyable
{
    public List<string>? Journal { get; set; }

    public void OnObjectDestroy() => Journal?.Add("base service destroyed");
}
