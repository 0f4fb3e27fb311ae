namespace Selk.Client;

/// <summary>Command-line entry of the game client.</summary>
public static class Program
{
    /// <summary>Opens the window and runs the game.</summary>
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("the client is not built yet");
        return args.Length == 0 ? 1 : 1;
    }
}
