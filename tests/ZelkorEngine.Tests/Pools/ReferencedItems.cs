/*
 * Opens the pool table's size to the tests.
 */
namespace ZelkorEngine.Tests.Pools;

public sealed class ReferencedItems : CReferencedPoolsCollection<EItemKind, TestItem>
{
    /// <summary>
    /// Lets a test confirm that construction alone creates no pools.
    /// </summary>
    public int PoolCount => Pools.Count;
}
