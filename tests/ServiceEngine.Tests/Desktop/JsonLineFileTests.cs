/*
 * Checks the file that stores one JSON object per line: the exact text of a line, rotation under
 * load, and writes that cannot succeed. The tests write through CJsonLineFile and then read the
 * results back from disk or from the captured error output. Paths come from the rig's settings, so
 * each test works in the folders of its own rig.
 */
using System.Text.Json;
using ServiceEngine.Analytics;
using ServiceEngine.Desktop;
using ZelkorEngine;

namespace ServiceEngine.Tests.Desktop;

public sealed class JsonLineFileTests
{
    [Fact]
    public void A_line_holds_the_utc_time_call_name_and_parameters_in_order_with_kinds_and_secrets_masked()
    {
        using var rig = new ServiceRig();
        // The secret is new on each run, and registering it makes the writer mask it. Only the
        // matching part is replaced, so the text around it stays: "uid ***!".
        var secret = "secret-" + Guid.NewGuid().ToString("N");
        CSecretRegistry.Register(secret);
        using var file = new CJsonLineFile(rig.Settings.AnalyticsLogPath, new ManualClock(new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero)));

        // 1L << 40 is 1099511627776, too large for 32 bits, which shows that integers are written
        // at full width.
        file.Write("LogEvent", "Sign_in", [
            SAnalyticsParameter.OfText("id", $"uid {secret}!"), SAnalyticsParameter.OfInteger("n", 1L << 40), SAnalyticsParameter.OfDouble("x", 0.5)]);

        // The file object is still open here, so Write must already have put the line where a
        // reader can see it.
        var line = Assert.Single(ServiceRig.ReadLines(rig.Settings.AnalyticsLogPath));
        Assert.Equal(
            "{\"time\":\"2026-01-02T03:04:05Z\",\"call\":\"LogEvent\",\"name\":\"Sign_in\",\"parameters\":[" +
            "{\"name\":\"id\",\"kind\":\"text\",\"value\":\"uid ***!\"},{\"name\":\"n\",\"kind\":\"integer\",\"value\":1099511627776}," +
            "{\"name\":\"x\",\"kind\":\"double\",\"value\":0.5}]}",
            line);
    }

    [Fact]
    public void At_one_mebibyte_the_file_rotates_keeping_three_old_files_of_whole_lines_from_many_threads()
    {
        using var rig = new ServiceRig();
        using var file = new CJsonLineFile(rig.Settings.CrashLogPath);
        // Four threads write 700 lines of over 2000 characters each, more than 5.6 million bytes.
        // Four files of one mebibyte hold 4194304, so all three old files must appear and the
        // oldest lines must be dropped.
        var text = new string('x', 2000);
        var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            for (var i = 0; i < 700; i++)
                file.Write("Log", null, [SAnalyticsParameter.OfText("message", $"{t}-{i} {text}")]);
        })).ToArray();
        foreach (var thread in threads)
            thread.Start();
        foreach (var thread in threads)
            thread.Join();

        var files = new[] { "", ".1", ".2", ".3" }.Select(s => rig.Settings.CrashLogPath + s).ToArray();
        Assert.All(files, f => Assert.True(File.Exists(f), f));
        Assert.False(File.Exists(rig.Settings.CrashLogPath + ".4"));
        Assert.All(files, f => Assert.InRange(new FileInfo(f).Length, 1, CJsonLineFile.MaxBytes));
        // A line cut by a rotation or mixed with another thread's line would fail to parse here.
        foreach (var line in files.SelectMany(File.ReadAllLines))
            Assert.Equal("Log", JsonDocument.Parse(line).RootElement.GetProperty("call").GetString());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_skipped_without_throwing()
    {
        using var rig = new ServiceRig(blockedDataFolder: true);
        using var file = new CJsonLineFile(rig.Settings.AnalyticsLogPath);
        // Console.Error is shared by the whole process, so it is put back in the finally block.
        var error = Console.Error;
        using var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            file.Write("LogEvent", "A", []);
            file.Write("LogEvent", "B", []);
        }
        finally
        {
            Console.SetError(error);
        }

        // Two failed writes leave a single line on the error output: the failure is told once, not
        // per write.
        Assert.Single(captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
