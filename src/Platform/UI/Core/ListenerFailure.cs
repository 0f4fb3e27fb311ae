using Selk.Platform.Scenes;

namespace Selk.Platform.UI;

/// <summary>Reports a listener that threw to the log of the calling thread's world.</summary>
internal static class ListenerFailure
{
    public static void Report(Exception e)
    {
        if (World.Current is { } world)
        {
            world.Log.Exception(e, "a UI event listener failed");
            return;
        }

        throw new InvalidOperationException("a UI event listener failed outside any world", e);
    }
}
