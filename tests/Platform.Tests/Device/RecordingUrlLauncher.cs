/*
 * Records each address it is asked to launch, so tests can count launches without opening
 * anything.
 */
using Selk.Platform.Device;

namespace Platform.Tests.Device;

internal sealed class RecordingUrlLauncher : IUrlLauncher
{
    public List<Uri> Launched { get; } = [];

    public void Launch(Uri url) => Launched.Add(url);
}
