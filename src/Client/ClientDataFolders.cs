using Infrastructure.Installers;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Storage;
using ZelkorEngine;

namespace Selk.Client;

/// <summary>
/// Where one run keeps its data: by default the user's data folders; with <c>--data DIR</c> everything under DIR —
/// the key-value store (prefs.json), the application folders with the bundle cache and saved level, the service
/// logs, and the local server's store (DIR/server).
/// </summary>
internal sealed class ClientDataFolders
{
    private ClientDataFolders(string? root) => Root = root is null ? null : Path.GetFullPath(root);

    /// <summary>The folder given with <c>--data</c>; null for the user's data folders.</summary>
    public string? Root { get; }

    /// <summary>The local server's store; null for its default folder.</summary>
    public string? ServerDirectory => Root is null ? null : Path.Combine(Root, "server");

    /// <summary>The folders of <paramref name="root"/>, or the user's when it is null.</summary>
    public static ClientDataFolders For(string? root) => new(root);

    /// <summary>
    /// Points the key-value store at this run's folder and makes the project context's set-up against the embedded
    /// server, with the shipped debug settings.
    /// </summary>
    public CProjectContextSetup CreateSetup(EmbeddedServerSettings server, PlatformLog log)
    {
        ArgumentNullException.ThrowIfNull(server);
        if (Root is not null)
        {
            Directory.CreateDirectory(Root);
            CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(Root, CPlayerPrefs.FileName), log));
        }

        var folders = Root is null ? ApplicationFolders.ForUser("Selk") : ApplicationFolders.Under(Root);
        return ClientProjectSetup.Create(server, folders, CPlatformFlags.Current);
    }
}
