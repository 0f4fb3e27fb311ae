namespace Selk.LocalServer.Pass;

/// <summary>The seasons of the battle pass, the infinity event and the lucky wheel: 28 days each, counted from 1970.</summary>
internal static class Seasons
{
    public const long LengthInMs = 28L * 24 * 60 * 60 * 1000;

    public static long Of(long nowInMs) => nowInMs / LengthInMs;

    public static long EndOf(long season) => (season + 1) * LengthInMs;
}
