namespace Selk.LocalServer;

/// <summary>Command-line entry of the stand-alone local game server.</summary>
public static class Program
{
    /// <summary>Runs the server until Ctrl+C or the end of standard input's process; 2 for a usage error.</summary>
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

        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => stop.Cancel();

        var server = new LocalGameServer(options);
        try
        {
            var port = server.Start();
            Console.Out.WriteLine($"listening on {options.Address}:{port}");
            Console.Out.Flush();
            stop.Token.WaitHandle.WaitOne();
        }
        catch (Exception e) when (e is System.Net.Sockets.SocketException or IOException or UnauthorizedAccessException
                                      or InvalidOperationException or ZelkorEngine.CZelkorException)
        {
            Console.Error.WriteLine($"the local game server could not start: {e.Message}");
            return 1;
        }
        finally
        {
            server.StopAsync().GetAwaiter().GetResult();
        }

        return 0;
    }
}
