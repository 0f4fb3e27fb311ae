namespace Selk.Bench.DependencyInjection;

/// <summary>A node of the benchmark graph that needs the node before it and the root.</summary>
public sealed class GraphNode<TPrevious>
    where TPrevious : class
{
    /// <summary>Keeps both dependencies.</summary>
    public GraphNode(TPrevious previous, GraphRoot root)
    {
        Previous = previous;
        Root = root;
    }

    /// <summary>The node before this one.</summary>
    public TPrevious Previous { get; }

    /// <summary>The graph's root.</summary>
    public GraphRoot Root { get; }
}
