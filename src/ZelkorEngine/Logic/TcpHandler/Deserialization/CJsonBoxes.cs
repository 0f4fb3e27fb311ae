namespace ZelkorEngine.Tcp;

/// <summary>
/// Kept boxes for the values packets are full of (ids, counts, flags), so reading one allocates no box;
/// each box is made the first time its value is read and then shared, as a box is never changed.
/// </summary>
internal static class CJsonBoxes
{
    private const int Kept = 1024;

    public static readonly object True = true;
    public static readonly object False = false;

    private static readonly object?[] Ints = new object?[Kept];
    private static readonly object?[] Longs = new object?[Kept];

    public static object Of(int value) => (uint)value < Kept ? Ints[value] ??= value : value;

    public static object Of(long value) => (ulong)value < Kept ? Longs[value] ??= value : value;
}
