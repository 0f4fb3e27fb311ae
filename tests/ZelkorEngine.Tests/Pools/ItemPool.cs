/*
 * Closes the generic bundled pool over TestItem so that it can be added to a game object as a
 * component.
 */
namespace ZelkorEngine.Tests.Pools;

public sealed class ItemPool : CBundledPool<TestItem>
{
}
