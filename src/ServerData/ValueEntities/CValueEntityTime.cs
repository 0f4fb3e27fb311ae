/*
 * Converts seconds to milliseconds, throwing OverflowException rather than wrapping when the
 * product exceeds a long.
 */
namespace ServerData.ValueEntities;

internal static class CValueEntityTime
{
    public const long MillisecondsInSecond = 1000;

    public static long SecondsToMilliseconds(long seconds) => checked(seconds * MillisecondsInSecond);
}
