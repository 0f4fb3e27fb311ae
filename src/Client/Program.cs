namespace Selk.Client;

/// <summary>Command-line entry of the game client.</summary>
public static class Program
{
    /// <summary>Opens the window and runs the game; see <see cref="ClientArguments.Usage"/>.</summary>
    public static int Main(string[] args) => ClientApplication.Run(args, Console.Out, Console.Error);
}
