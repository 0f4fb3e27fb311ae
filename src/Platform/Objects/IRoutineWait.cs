namespace Selk.Platform.Objects;

/// <summary>Something a routine yields to wait on; asked once per frame at the routine pass until it says stop.</summary>
public interface IRoutineWait
{
    /// <summary>True while the routine must keep waiting.</summary>
    bool KeepWaiting { get; }
}
