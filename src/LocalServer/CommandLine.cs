/*
 * Turns the argument array into LocalServerOptions in one left-to-right pass. TryParse has three
 * outcomes: true with options, true with options and error both null when help is asked for, and
 * false with an error text. The options are built only after the whole array has been read, so an
 * early return leaves them null.
 */
using System.Globalization;

namespace Selk.LocalServer;

/// <summary>Reads <c>--port P --data DIR --http-port P</c>.</summary>
public static class CommandLine
{
    /// <summary>The usage text.</summary>
    public const string Usage =
        "usage: Selk.LocalServer [--port P] [--data DIR] [--http-port P]\n"
        + "  --port P       TCP port on 127.0.0.1 (0 picks a free one; default 7777)\n"
        + "  --data DIR     folder of the player store (default: the user's local application data/Selk/server)\n"
        + "  --http-port P  also serve the content bundles over HTTP on 127.0.0.1 (0 picks a free one)";

    /// <summary>Parses the arguments; options null with no error means help was asked for.</summary>
    public static bool TryParse(string[] args, out LocalServerOptions? options, out string? error)
    {
        var port = LocalServerOptions.DevelopPort;
        string? data = null;
        int? httpPort = null;
        options = null;
        error = null;
        // A case that takes a value moves i onto it, so the loop's own step lands on the next
        // option. A repeated option overwrites the earlier value.
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--help" or "-h":
                    // Stops at once, so arguments after the help switch go unchecked, while a bad
                    // one before it has already failed.
                    return true;
                case "--port":
                    // NumberStyles.None accepts digits only, so "-1" already fails to parse and
                    // just the upper bound needs a test; "70000" parses and then fails that test.
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out port)
                        || port > 65535)
                    {
                        error = "--port needs a number from 0 to 65535";
                        return false;
                    }

                    break;
                case "--http-port":
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var http)
                        || http > 65535)
                    {
                        error = "--http-port needs a number from 0 to 65535";
                        return false;
                    }

                    httpPort = http;
                    break;
                case "--data":
                    if (i + 1 >= args.Length || string.IsNullOrWhiteSpace(args[i + 1]))
                    {
                        error = "--data needs a folder";
                        return false;
                    }

                    // A relative folder is resolved here against the current directory, so the
                    // options hold an absolute path.
                    data = Path.GetFullPath(args[++i]);
                    break;
                default:
                    error = $"unknown argument \"{args[i]}\"";
                    return false;
            }
        }

        // HttpPort stays null when its option is absent, which is distinct from 0, a free port.
        options = new LocalServerOptions { Port = port, HttpPort = httpPort, DataDirectory = data ?? LocalServerOptions.DefaultDataDirectory() };
        return true;
    }
}
