namespace ZelkorEngine;

/// <summary>Shuts the application down.</summary>
public interface IExitAppHandler
{
    /// <summary>True once the exit has begun.</summary>
    bool IsExiting { get; }

    /// <summary>Sends the reset signal and tears the application down in stages; later calls do nothing.</summary>
    void ExitApp();
}
