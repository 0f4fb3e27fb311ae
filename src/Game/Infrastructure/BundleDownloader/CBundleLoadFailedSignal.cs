using ZelkorEngine;

namespace Infrastructure.BundleDownloader;

/// <summary>Bundles the game needs could not be loaded; the bundle error dialog offers to try again.</summary>
public sealed class CBundleLoadFailedSignal : IEventBusSignal
{
}
