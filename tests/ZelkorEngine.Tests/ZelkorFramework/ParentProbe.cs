/*
 * Reports whatever children a test puts in the list, returned uncopied so later additions show
 * through.
 */
namespace ZelkorEngine.Tests.ZelkorFramework;

/// <summary>A probe declaring plain child components.</summary>
public sealed class ParentProbe : Probe, IIHaveChildFrameworkComponents
{
    public List<IZelkorFrameworkComponent> Children = [];

    public IReadOnlyList<IZelkorFrameworkComponent> GetChildFrameworkComponents() => Children;
}
