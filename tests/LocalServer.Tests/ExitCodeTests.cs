/*
 * Runs the server as a separate process and checks the exit code and the printed text for the ways
 * its command line can end. The theory picks arguments for the named case, starts the process and,
 * for the cases that should end with code 0, waits for the listening line before sending a signal.
 * It then reads the output to its end and compares. Signals go through the C library's kill, so
 * those cases need a Unix-like system.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Selk.LocalServer.Tests.Support;

namespace Selk.LocalServer.Tests;

[Collection(AloneCollection.Name)]
public class ExitCodeTests
{
    private const int SigInt = 2;
    private const int SigTerm = 15;
    private const string EnvTool = "/usr/bin/env";

    /// <summary>
    /// The code also decides where the text is looked for: standard output for 0, standard error
    /// for the others.
    /// </summary>
    public static TheoryData<string, int, string> Ends => new()
    {
        { "Ctrl+C", 0, "stopped" },
        { "SIGTERM", 0, "stopped" },
        { "a port already in use", 1, "could not start" },
        { "--data naming a file", 1, "could not start" },
        { "an unknown argument", 2, "unknown argument" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public async Task Every_end_of_the_command_line_is_one_line_and_its_exit_code(string end, int code, string text)
    {
        var data = ServerFixture.NewDataDirectory();
        // The listener holds a port for the length of the test, so the port case meets one that is
        // surely taken. The other cases ignore it.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        // A real file stands where the data folder should be, so the server cannot use that path
        // as a directory.
        var file = Path.Combine(Path.GetTempPath(), $"selk-not-a-folder-{Guid.NewGuid():N}");
        await File.WriteAllTextAsync(file, "a file");
        try
        {
            string[] args = end switch
            {
                "a port already in use" => ["--port", ((IPEndPoint)taken.LocalEndpoint).Port.ToString(), "--data", data],
                "--data naming a file" => ["--port", "0", "--data", file],
                "an unknown argument" => ["--bogus"],
                _ => ["--port", "0", "--data", data],
            };
            using var process = Start(args, interruptible: end == "Ctrl+C");
            // A server that never ends must fail this test, not hold the whole run: every read and the
            // wait share one bound, and the process is killed when it passes.
            using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(90));
            var output = new List<string>();
            // Standard error is read alongside standard output. Read afterwards, a full error pipe
            // could block the process while the test waits for its output.
            var errors = process.StandardError.ReadToEndAsync(bound.Token);
            try
            {
                if (code == 0)
                {
                    // Waiting for this line makes the signal reach a server that is already
                    // listening. It also takes the line out of the stream, so the output list
                    // holds only what is said later.
                    var first = await process.StandardOutput.ReadLineAsync(bound.Token);
                    Assert.StartsWith("listening on 127.0.0.1:", first);
                    Assert.Equal(0, Kill(process.Id, end == "Ctrl+C" ? SigInt : SigTerm));
                }

                // This read returns once the process has closed its output, which makes it the
                // actual wait for the end.
                output.AddRange((await process.StandardOutput.ReadToEndAsync(bound.Token)).Split('\n', StringSplitOptions.RemoveEmptyEntries));
                await process.WaitForExitAsync(bound.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"the server did not end within 90 s of '{end}'; its output: {string.Join(" | ", output)}");
            }
            catch
            {
                // A failed assertion lands here too, for example a wrong first line, and must not
                // leave the server running.
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                }

                throw;
            }

            var said = code == 0 ? output : (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
            Assert.Equal(code, process.ExitCode);
            Assert.Contains(said, line => line.Contains(text));
            // Awaiting the finished task again returns the same text. The two checks rule out an
            // unhandled exception report, whose stack lines begin with "   at ".
            Assert.DoesNotContain("Exception", await errors);
            Assert.DoesNotContain("   at ", await errors);
        }
        finally
        {
            File.Delete(file);
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (DirectoryNotFoundException)
            {
            }
        }
    }

    private static Process Start(string[] args, bool interruptible)
    {
        string[] command = ["dotnet", "exec", typeof(LocalGameServer).Assembly.Location, .. args];

        // A process started with SIGINT ignored (a background job of a shell without job control, or nohup)
        // passes that on to its children, and a server rightly keeps ignoring Ctrl+C then. The Ctrl+C case
        // restores the default disposition first, so it tests the server and not how this run was launched.
        if (interruptible && OperatingSystem.IsLinux() && File.Exists(EnvTool))
        {
            command = [EnvTool, "--default-signal=INT", .. command];
        }

        var info = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(info)!;
    }

    /// <summary>
    /// Process.Kill can only end a process by force, so a chosen signal has to be sent through this
    /// call. It returns 0 on success.
    /// </summary>
    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);
}
