namespace Selk.Platform.Bundles;

/// <summary>A bundle file or its content breaks the bundle format or its safety rules.</summary>
public sealed class BundleFormatException(string message) : IOException(message);
