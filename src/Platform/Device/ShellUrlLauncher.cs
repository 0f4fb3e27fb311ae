using System.Diagnostics;

namespace Selk.Platform.Device;

/// <summary>Opens addresses with the desktop's default handler.</summary>
public sealed class ShellUrlLauncher : IUrlLauncher
{
    /// <inheritdoc />
    public void Launch(Uri url)
    {
        ArgumentNullException.ThrowIfNull(url);

        // The address goes as one argument to the system's opener, never through a shell command line.
        using var process = Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true });
    }
}
