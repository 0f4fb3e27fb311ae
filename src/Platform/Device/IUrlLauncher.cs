namespace Selk.Platform.Device;

/// <summary>Hands a checked address to the system (browser, mail program).</summary>
public interface IUrlLauncher
{
    /// <summary>Opens <paramref name="url"/>; it is already known to be http, https or mailto.</summary>
    void Launch(Uri url);
}
