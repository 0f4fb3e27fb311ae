/*
 * Supplies the ids by which the collection tests look up their pools.
 */
namespace ZelkorEngine.Tests.Pools;

public enum EItemKind
{
    Cup,
    Plate,
    Bowl,
}
