using ZelkorEngine;

namespace ServiceEngine.Desktop;

/// <summary>
/// Where the desktop services keep their files: the client's folder (the shipped remote database and remote
/// configuration), the data folder (the key-value store's: the logs and the overriding files) and the optional
/// loopback address whose answer is the top remote-configuration layer; the social account's file and picture host.
/// </summary>
public sealed record CDesktopServiceSettings(string ClientFolder, string DataFolder, Uri? RemoteConfigAddress)
{
    /// <summary>The environment variable naming the remote-configuration address.</summary>
    public const string RemoteConfigAddressVariable = "SELK_REMOTE_CONFIG_URL";

    /// <summary>The host of the social pictures (the local server's HTTP listener); none shows no social picture.</summary>
    public Uri? SocialPictureAddress { get; init; }

    /// <summary>The OS user's social account file, shared by every client of that user.</summary>
    public string SocialAccountPath { get; init; } = CDesktopSocialAccount.DefaultAccountPath;

    /// <summary>The web client id Google sign-in asks id tokens for.</summary>
    public string GoogleWebClientId { get; init; } = "selk-desktop.apps.example";

    /// <summary>The analytics log.</summary>
    public string AnalyticsLogPath => Path.Combine(DataFolder, "logs", "analytics.log");

    /// <summary>The crash log.</summary>
    public string CrashLogPath => Path.Combine(DataFolder, "logs", "crash.log");

    /// <summary>The client's folder, the key-value store's folder, and the address in <see cref="RemoteConfigAddressVariable"/> when set.</summary>
    public static CDesktopServiceSettings FromEnvironment()
    {
        var address = Environment.GetEnvironmentVariable(RemoteConfigAddressVariable);
        return new CDesktopServiceSettings(
            AppContext.BaseDirectory,
            Path.GetDirectoryName(CPlayerPrefs.Store.Path)!,
            string.IsNullOrWhiteSpace(address) ? null : new Uri(address, UriKind.Absolute));
    }
}
