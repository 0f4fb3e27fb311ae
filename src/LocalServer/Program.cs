namespace Selk.LocalServer;

/// <summary>Command-line entry of the stand-alone local game server.</summary>
public static class Program
{
    /// <summary>Runs the server until it is stopped.</summary>
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("the local game server is not built yet");
        return args.Length == 0 ? 1 : 1;
    }
}
