/*
 * Runs the content build from the command line: reads the output folder and an optional item
 * filter, lets ContentOutput write the bundles, then logs a summary. It returns 2 when the folder
 * is missing and 0 after a finished build.
 */
using System.Globalization;
using System.Diagnostics;
using Selk.Content.Building;
using Selk.Content.Naming;
using Selk.Platform.Logging;

var log = new PlatformLog();
log.MessageLogged += (level, message, exception) => Console.WriteLine(exception is null ? $"[{level}] {message}" : $"[{level}] {message}: {exception}");

var index = Array.IndexOf(args, "--out");
// Covers both a missing "--out" and one that is the last argument with no folder after it.
if (index < 0 || index + 1 >= args.Length)
{
    log.Error("usage: --out DIR   writes the content bundles and their list into DIR");
    return 2;
}

// "--items 1,6,10" limits the triple-match item bundles to those ids, for quick checks of the command.
var options = new ContentBuildOptions();
var items = Array.IndexOf(args, "--items");
if (items >= 0 && items + 1 < args.Length)
{
    options = options with { TripleMatchItems = args[items + 1].Split(',').Select(id => int.Parse(id, CultureInfo.InvariantCulture)).ToHashSet() };
}

var folder = Path.GetFullPath(args[index + 1]);
var clock = Stopwatch.StartNew();
var list = ContentOutput.Write(folder, log, options);
// Goes through the whole standard item list, even when "--items" narrowed the build.
var unknown = TripleMatchItemBundles.Standard.Select(i => ItemNameParser.Parse(i.ToString()))
    .Where(name => !name.IsKnownNoun)
    .Select(name => name.HeadNoun)
    .Distinct()
    .Order(StringComparer.Ordinal)
    .ToList();
log.Info($"{unknown.Count} head nouns made as compounds: {string.Join(", ", unknown)}");
log.Info($"{list.Bundles.Count} bundles, {list.Bundles.Sum(b => (long)b.SizeInKb)} KB, in {clock.Elapsed.TotalSeconds:F1} s");
return 0;
