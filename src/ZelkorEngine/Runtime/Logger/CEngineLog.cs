using System.Runtime.CompilerServices;
using Selk.Platform.Scenes;

namespace ZelkorEngine.Logger;

/// <summary>
/// The logger of engine code that lives outside the containers (the framework object, named events,
/// singletons, the key-value store facade): the current world's log, or the console when there is no world.
/// </summary>
public static class CEngineLog
{
    private static readonly ConditionalWeakTable<World, ILogger> ByWorld = new();
    private static readonly ILogger Console = new CLogger();

    /// <summary>The engine logger of the calling thread's world.</summary>
    public static ILogger Logger => World.Current is { } world ? For(world) : Console;

    /// <summary>The engine logger writing to <paramref name="world"/>'s log.</summary>
    public static ILogger For(World world) =>
        ByWorld.GetValue(world, static w => new CLogger(new CPlatformLogSink(w.Log)));

    /// <summary>Writes a caught exception to the error log as a readable exception.</summary>
    public static void LogReadable(this ILogger logger, Exception exception) =>
        logger.LogError(exception as CQuarnReadableException ?? new CQuarnReadableException(exception));
}
