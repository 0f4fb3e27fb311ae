namespace Selk.Client;

/// <summary>Command-line entry of the game client.</summary>
public static class Program
{
    /// <summary>Opens the window and runs the game; see <see cref="ClientArguments.Usage"/>.</summary>
    public static int Main(string[] args)
    {
        // Numbers and dates format the same on every machine; the user's culture only picks the interface language.
        Selk.Platform.Device.ApplicationInfo.UseInvariantCulture();
        return ClientApplication.Run(args, Console.Out, Console.Error);
    }
}
