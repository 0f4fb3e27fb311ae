using Selk.Client;
using Selk.EndToEnd.Client;
using Selk.Platform.Logging;

namespace Selk.EndToEnd.Server;

/// <summary>A test's own folder with an embedded server in its "server" subfolder, serving the shared content; both go at dispose.</summary>
internal sealed class EmbeddedServerFolder : IDisposable
{
    public EmbeddedServerFolder(string prefix)
    {
        Folder = Path.Combine(Path.GetTempPath(), prefix, Guid.NewGuid().ToString("N"));
        Server = EmbeddedServer.TryStart(new PlatformLog(), _ => { }, out var error, Path.Combine(Folder, "server"), ClientProcess.ContentFolder)
            ?? throw new InvalidOperationException(error);
    }

    public string Folder { get; }

    public EmbeddedServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
