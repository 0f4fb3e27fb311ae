using ServerData.Bundles;

namespace Selk.Content.Building;

/// <summary>One menu or HUD template content writes: its bundle, its path in the bundle and the builder that makes it.</summary>
public sealed record MenuTemplate(EBundleId Bundle, string Path, string Builder);
