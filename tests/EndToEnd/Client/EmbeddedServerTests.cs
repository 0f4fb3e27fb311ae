/*
 * Starts the embedded server twice over one temporary data folder. The first run takes its
 * addresses from the returned settings and requests them over HTTP; it is disposed before the
 * second start, whose build callback must stay silent.
 */
using System.Net;
using Selk.Client;
using Selk.Platform.Logging;
using ServiceEngine.Desktop;

namespace Selk.EndToEnd.Client;

/// <summary>The client's embedded server: its content server answers at the addresses the client's settings name, and is built once.</summary>
public sealed class EmbeddedServerTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "selk-e2e-embedded", Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task The_embedded_server_serves_the_bundle_list_remote_configuration_and_probes_where_the_settings_point()
    {
        // Collects what the build callback reports. The first start's entries are not checked,
        // because the content folder is shared with other tests and may already be up to date.
        var builds = new List<string>();
        using (var first = EmbeddedServer.TryStart(new PlatformLog(), builds.Add, out var error, _data, ClientProcess.ContentFolder))
        {
            Assert.True(first is not null, error);
            var settings = first.Settings;
            Assert.Equal(settings.BundleBaseUrl, settings.BundleSettings().CdnUrl);
            // A set variable may name another address, so the two are compared only when it is
            // unset.
            if (Environment.GetEnvironmentVariable(CDesktopServiceSettings.RemoteConfigAddressVariable) is null)
            {
                Assert.Equal(settings.RemoteConfigUrl, settings.ServiceSettings().RemoteConfigAddress);
            }

            using var http = new HttpClient();
            var list = await http.GetAsync($"{settings.BundleBaseUrl}/BundleList.json");
            Assert.Equal(HttpStatusCode.OK, list.StatusCode);
            Assert.Contains("\"bundles\"", await list.Content.ReadAsStringAsync());
            Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(settings.RemoteConfigUrl)).StatusCode);
            // The connectivity probe must answer 204 with no body, while the web page probe below
            // answers 200.
            Assert.Equal(HttpStatusCode.NoContent, (await http.GetAsync(settings.ReachabilitySettings().ConnectivityCheckUrl)).StatusCode);
            Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(settings.ReachabilitySettings().WebPageUrl)).StatusCode);
        }

        // The content folder is up to date now, so a second start builds nothing.
        builds.Clear();
        using var second = EmbeddedServer.TryStart(new PlatformLog(), builds.Add, out var again, _data, ClientProcess.ContentFolder);
        Assert.True(second is not null, again);
        Assert.Empty(builds);
    }

    public void Dispose()
    {
        // The folder may be missing if the start failed early.
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }
}
