using System.Diagnostics;
using Selk.Client;

namespace Selk.EndToEnd.Client;

/// <summary>Runs the built client as a child process and collects its exit code and output.</summary>
internal static class ClientProcess
{
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    /// <summary>The outcome of one run.</summary>
    internal sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The user data folder the child processes are given, so their local server keeps its players apart from the user's.</summary>
    public static string DataHome { get; } = Path.Combine(Path.GetTempPath(), "selk-e2e-data", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The folder the child processes keep the built game content in: one per machine and content version, so the
    /// content is built once (the first run builds it, parallel runs wait for it) instead of once per data folder.
    /// </summary>
    public static string ContentFolder { get; } = Path.Combine(Path.GetTempPath(), "selk-e2e-content-v" + Selk.Content.Building.ContentVersion.Current);

    /// <summary>Runs the client with <paramref name="args"/>; <paramref name="withoutDisplay"/> removes the display from its environment.</summary>
    public static Result Run(bool withoutDisplay, params string[] args) => RunWithDataHome(DataHome, withoutDisplay, args);

    /// <summary>Runs the client like <see cref="Run"/>, with <paramref name="dataHome"/> as the user's data folder.</summary>
    public static Result RunWithDataHome(string dataHome, bool withoutDisplay, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Selk.Client.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment[EmbeddedServer.ContentFolderVariable] = ContentFolder;
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("the client process did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangGuard))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the client did not exit within {HangGuard}");
        }

        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
