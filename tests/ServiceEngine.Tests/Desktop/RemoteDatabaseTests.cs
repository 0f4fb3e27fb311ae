/*
 * Checks reads from the remote database service, which gives JSON text for a path and empty text
 * when there is nothing to give. Most cases run over the desktop backend, which reads a file from
 * the client folder or the data folder. HungDatabase covers the time limit, with the rig's stepped
 * frames acting as the clock. The logger tells the outcomes apart: a missing path and a timeout
 * log nothing, a broken file logs an error.
 */
using ServiceEngine.Desktop;
using ServiceEngine.RemoteDatabase;

namespace ServiceEngine.Tests.Desktop;

public sealed class RemoteDatabaseTests
{
    private const string Shipped = "{\"ServerConfig\": {\"1.0.0\": {\"Host\": \"127.0.0.1\"}}, \"ServerStatus\": 2}";

    /// <summary>
    /// A null first column means no data folder file. Results are raw JSON, so a string keeps its
    /// quotes, and a missing child or a step below a number gives empty text. The last row shows
    /// that the data folder file replaces the shipped one whole: ServerConfig is not looked up in
    /// the shipped file.
    /// </summary>
    public static TheoryData<string?, string[], string> Reads => new()
    {
        { null, ["ServerConfig", "1.0.0"], "{\"Host\":\"127.0.0.1\"}" },
        { null, ["ServerStatus"], "2" },
        { null, ["ServerConfig", "9.9.9"], "" },
        { null, ["ServerStatus", "deeper"], "" },
        { "{\"ServerStatus\": \"down\"}", ["ServerStatus"], "\"down\"" },
        { "{\"ServerStatus\": \"down\"}", ["ServerConfig", "1.0.0"], "" },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void A_path_descends_one_child_a_segment_and_a_data_folder_file_replaces_the_shipped_one(string? dataFolder, string[] path, string expected)
    {
        using var rig = new ServiceRig();
        File.WriteAllText(Path.Combine(rig.Settings.ClientFolder, CDesktopRemoteDatabase.FileName), Shipped);
        if (dataFolder is not null)
        {
            Directory.CreateDirectory(rig.Settings.DataFolder);
            File.WriteAllText(Path.Combine(rig.Settings.DataFolder, CDesktopRemoteDatabase.FileName), dataFolder);
        }

        var database = Database(rig, new CDesktopRemoteDatabase(rig.Settings.ClientFolder, rig.Settings.DataFolder));
        Assert.Equal(expected, rig.Finish(database.TryGetValueAsync(path)));
        Assert.Empty(rig.Logger.Errors);
    }

    [Fact]
    public void A_read_past_four_seconds_gives_the_empty_text_silently_and_a_broken_file_a_logged_error()
    {
        using var rig = new ServiceRig();
        // This source is never completed and the backend ignores its cancellation token, so only
        // the service's own time limit can end the read.
        var hung = new TaskCompletionSource<string>();
        var slow = Database(rig, new HungDatabase(hung.Task));
        var read = slow.TryGetValueAsync(["ServerStatus"]);
        // 60 steps of 0.065 s make 3.9 s, just under the limit. Up to five more reach 4.225 s, so
        // the read must end between the two.
        rig.Pump.Step(60, 0.065);
        Assert.False(read.IsCompleted);
        for (var i = 0; i < 5 && !read.IsCompleted; i++)
            rig.Pump.Step(1, 0.065);
        Assert.True(read.IsCompleted);
        Assert.Equal("", rig.Finish(read));
        Assert.Empty(rig.Logger.Lines);

        File.WriteAllText(Path.Combine(rig.Settings.ClientFolder, CDesktopRemoteDatabase.FileName), "{ broken");
        var broken = Database(rig, new CDesktopRemoteDatabase(rig.Settings.ClientFolder, rig.Settings.DataFolder)).TryGetValueAsync(["ServerStatus"]);
        Assert.Equal("", rig.Finish(broken));
        // The caller gets the same empty text as for a missing value, and only the log tells that
        // the file was broken.
        Assert.Contains("not valid JSON", Assert.Single(rig.Logger.Errors));
    }

    private static CFirebaseDatabase Database(ServiceRig rig, IRemoteDatabaseBackend backend) => new(rig.Initialization, backend, rig.Pump.Loop.Tasks, rig.Logger);

    private sealed class HungDatabase(Task<string> answer) : IRemoteDatabaseBackend
    {
        public Task<string> GetValueAsync(string[] path, CancellationToken cancellationToken) => answer;
    }
}
