namespace Selk.LocalServer.Http;

/// <summary>One bundle of the bundle list, with the figures the platform's download checks.</summary>
internal sealed record BundleListEntry(string Name, uint Crc, string Sha256, string Hash128, int SizeInKb);
