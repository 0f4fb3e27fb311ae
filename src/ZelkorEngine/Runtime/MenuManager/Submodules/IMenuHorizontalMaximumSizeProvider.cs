namespace ZelkorEngine;

/// <summary>The widest a menu panel may be, and its margin on narrower parents, in layout units.</summary>
public interface IMenuHorizontalMaximumSizeProvider
{
    /// <summary>The largest panel width.</summary>
    float MaximumSize { get; }

    /// <summary>The size-delta x of the panel on a parent narrower than <see cref="MaximumSize"/>.</summary>
    float BorderOffset { get; }
}
