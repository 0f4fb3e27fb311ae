namespace ZelkorEngine.Tcp;

/// <summary>The header of a request packet: who is asking.</summary>
public sealed class CHitInfoHeader
{
    public string? GameVersion { get; }

    public EPlatform Platform { get; }

    public CHitInfoHeader(string? gameVersion, EPlatform platform)
    {
        GameVersion = gameVersion;
        Platform = platform;
    }
}
