/*
 * Covers writing a build to a folder, deciding whether that folder is still current, and running
 * the content command as a separate process. Both tests work below one temporary root, which xUnit
 * creates afresh for each test because it makes a new class instance every time.
 */
using System.Diagnostics;
using Selk.Content.Building;
using Selk.Platform.Logging;

namespace Selk.Content.Tests.Building;

public sealed class ContentOutputTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("selk-content-").FullName;

    /// <summary>
    /// Runs after each test, passed or failed, and removes everything written below the root.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_written_folder_is_kept_until_a_file_changes_then_rebuilt()
    {
        var folder = Path.Combine(_root, "out");
        ContentOutput.Write(folder, SmallBuild.Build);
        var dice = Path.Combine(folder, "remote", ContentVersion.ApplicationVersion, "Android", "TM_Item_DiceWhite");
        Assert.True(File.Exists(dice));
        Assert.True(ContentOutput.IsUpToDate(folder, SmallBuild.Options));
        // Intact files are not enough: the same folder counts as stale when asked about different
        // build options.
        Assert.False(ContentOutput.IsUpToDate(folder, new ContentBuildOptions()));

        var bytes = File.ReadAllBytes(dice);
        // XOR with 0xFF changes the last byte whatever its value and keeps the length, so a check
        // of file sizes alone would miss it.
        bytes[^1] ^= 0xFF;
        File.WriteAllBytes(dice, bytes);
        Assert.False(ContentOutput.IsUpToDate(folder, SmallBuild.Options));

        var list = ContentOutput.Write(folder, new PlatformLog(), SmallBuild.Options);
        Assert.True(ContentOutput.IsUpToDate(folder, SmallBuild.Options));
        // The hashes are compared in list order, so the rebuild must match the in-memory build in
        // sequence as well as content.
        Assert.Equal(SmallBuild.Build.List.Bundles.Select(b => b.Sha256), list.Bundles.Select(b => b.Sha256));
    }

    [Fact]
    public void Two_runs_of_the_command_in_two_processes_write_identical_bytes()
    {
        var first = Run("a");
        var second = Run("b");

        // Paths are made relative and sorted, because the two roots differ and the file system
        // promises no order.
        var files = Directory.GetFiles(first, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(first, f)).Order().ToList();
        // Keeps two empty output folders from passing as identical.
        Assert.Contains(files, f => f.EndsWith("TM_Item_BaseballBatBeigeWhite", StringComparison.Ordinal));
        Assert.Equal(files, Directory.GetFiles(second, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(second, f)).Order());
        Assert.All(files, f => Assert.Equal(File.ReadAllBytes(Path.Combine(first, f)), File.ReadAllBytes(Path.Combine(second, f))));
    }

    private string Run(string name)
    {
        var folder = Path.Combine(_root, name);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in (string[])[Path.Combine(AppContext.BaseDirectory, "Selk.Content.dll"), "--out", folder, "--items", "6,10"])
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        // Standard output is drained in the background while standard error is read here; reading
        // them one after the other could block both processes once a pipe fills.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{output.Result}\n{error}");
        return folder;
    }
}
