using System.Globalization;

namespace Selk.LocalServer;

/// <summary>Reads <c>--port P --data DIR</c>.</summary>
public static class CommandLine
{
    /// <summary>The usage text.</summary>
    public const string Usage =
        "usage: Selk.LocalServer [--port P] [--data DIR]\n"
        + "  --port P    TCP port on 127.0.0.1 (0 picks a free one; default 7777)\n"
        + "  --data DIR  folder of the player store (default: the user's local application data/Selk/server)";

    /// <summary>Parses the arguments; options null with no error means help was asked for.</summary>
    public static bool TryParse(string[] args, out LocalServerOptions? options, out string? error)
    {
        var port = LocalServerOptions.DevelopPort;
        string? data = null;
        options = null;
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--help" or "-h":
                    return true;
                case "--port":
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out port)
                        || port > 65535)
                    {
                        error = "--port needs a number from 0 to 65535";
                        return false;
                    }

                    break;
                case "--data":
                    if (i + 1 >= args.Length || string.IsNullOrWhiteSpace(args[i + 1]))
                    {
                        error = "--data needs a folder";
                        return false;
                    }

                    data = Path.GetFullPath(args[++i]);
                    break;
                default:
                    error = $"unknown argument \"{args[i]}\"";
                    return false;
            }
        }

        options = new LocalServerOptions { Port = port, DataDirectory = data ?? LocalServerOptions.DefaultDataDirectory() };
        return true;
    }
}
