/*
 * Opens the protected pool table of the bundled collection to the tests.
 */
namespace ZelkorEngine.Tests.Pools;

public sealed class BundledItems : CBundledPoolsCollection<EItemKind, TestItem>
{
    /// <summary>
    /// Gives null for an id without a pool and never creates one, so tests can check that a failed
    /// call left nothing behind.
    /// </summary>
    public CSimpleQuarnPool? PoolOf(EItemKind id) => Pools.GetValueOrDefault(id);
}
