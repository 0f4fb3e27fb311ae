/*
 * Turns the argument list into an immutable ClientOptions, or into null and one error text at the
 * first argument that does not fit. Parse walks the list once and replaces the options record with
 * a changed copy for each option it reads. Options with a value go through TakeValue, which moves
 * the shared index past that value. Rules that involve two options are checked only after the
 * walk.
 */
using System.Globalization;

namespace Selk.Client;

/// <summary>Reads the client's command line.</summary>
public static class ClientArguments
{
    /// <summary>The usage text printed for --help and after an argument error.</summary>
    public static readonly string Usage = $"""
        usage: Selk.Client [options]
          --frames N         stop after N frames (N at least 1)
          --screenshot FILE  save the last frame as a PNG file (needs a window)
          --scene NAME       open a showcase scene instead of the game ({ClientSceneRegistry.NameList})
          --data DIR         keep the key-value store, the bundle cache and the local server's store in DIR
          --headless         run without a window, sound or input
          --help             show this text
        """;

    /// <summary>Parses <paramref name="args"/>; on failure returns null and says why in <paramref name="error"/>.</summary>
    public static ClientOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new ClientOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    // Parsing goes on after this, so a wrong argument later in the list still
                    // gives an error instead of the help text.
                    options = options with { ShowHelp = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    if (!TakeValue(args, ref i, arg, out var frames, out error))
                    {
                        return null;
                    }

                    // NumberStyles.None admits digits only, so "-5", "+5", " 5" and "1,000" are
                    // refused, as is a number too large for an int; 0 parses but fails the check
                    // for at least 1.
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
                    {
                        error = $"--frames needs a whole number of at least 1, not \"{frames}\"";
                        return null;
                    }

                    // A repeated option overwrites the earlier value: "--frames 5 --frames 9"
                    // gives 9.
                    options = options with { Frames = count };
                    break;
                case "--scene":
                    if (!TakeValue(args, ref i, arg, out var scene, out error))
                    {
                        return null;
                    }

                    // Checking the name here lets ClientApplication.Run use the result of
                    // ClientSceneRegistry.Create without a null check.
                    if (!ClientSceneRegistry.Contains(scene))
                    {
                        error = $"no scene named \"{scene}\"; the scenes are {ClientSceneRegistry.NameList}";
                        return null;
                    }

                    options = options with { SceneName = scene };
                    break;
                case "--data":
                    if (!TakeValue(args, ref i, arg, out var data, out error))
                    {
                        return null;
                    }

                    options = options with { DataDirectory = data };
                    break;
                case "--screenshot":
                    if (!TakeValue(args, ref i, arg, out var path, out error))
                    {
                        return null;
                    }

                    // The comparison ignores case, so "shot.PNG" passes too.
                    if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    {
                        error = $"--screenshot writes PNG files; give a name ending in .png, not \"{path}\"";
                        return null;
                    }

                    options = options with { ScreenshotPath = path };
                    break;
                default:
                    error = $"unknown argument \"{arg}\"";
                    return null;
            }
        }

        // Checked after the loop so that the two options clash in whichever order they are given.
        if (options.Headless && options.ScreenshotPath is not null)
        {
            error = "--screenshot needs a window and cannot be used with --headless";
            return null;
        }

        error = null;
        return options;
    }

    /// <summary>
    /// Reads the value after the option at i. On success i rests on the value, so the loop's own
    /// i++ moves to the next option: for "--frames 10" i goes from 0 to 1 here and then to 2. On
    /// failure i is unchanged and value is empty.
    /// </summary>
    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string option, out string value, out string? error)
    {
        // A following "--" argument counts as a missing value, so "--data --headless" fails
        // instead of naming a folder "--headless"; a value with a single leading dash is accepted.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = string.Empty;
            error = $"{option} needs a value";
            return false;
        }

        i++;
        value = args[i];
        error = null;
        return true;
    }
}
