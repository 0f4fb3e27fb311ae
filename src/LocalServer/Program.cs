using System.Runtime.InteropServices;

namespace Selk.LocalServer;

/// <summary>Command-line entry of the stand-alone local game server.</summary>
public static class Program
{
    /// <summary>
    /// Runs the server until Ctrl+C or SIGTERM: 0 after a stop, 1 when it cannot start, 2 for a usage
    /// error. Every end is one line of text, never an unhandled exception.
    /// </summary>
    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }

        if (options is null)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return 0;
        }

        // Kept for the whole process: a signal that comes while Main unwinds must find it alive.
        var stop = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Set();
        };
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            stop.Set();
        });

        var server = new LocalGameServer(options);
        try
        {
            var port = server.Start();
            Console.Out.WriteLine($"listening on {options.Address}:{port}");
            if (server.HttpPort != 0)
            {
                Console.Out.WriteLine($"content on http://{options.Address}:{server.HttpPort}");
            }

            Console.Out.Flush();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"the local game server could not start: {e.Message.ReplaceLineEndings(" ")}");
            StopQuietly(server);
            return 1;
        }

        stop.Wait();
        StopQuietly(server);
        Console.Out.WriteLine("stopped");
        Console.Out.Flush();
        return 0;
    }

    private static void StopQuietly(LocalGameServer server)
    {
        try
        {
            server.StopAsync().GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"the local game server did not stop cleanly: {e.Message.ReplaceLineEndings(" ")}");
        }
    }
}
