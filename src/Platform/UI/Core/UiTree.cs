using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Allocation-free walks of the object tree that the UI needs on every frame.</summary>
internal static class UiTree
{
    /// <summary>The first enabled component of type <typeparamref name="T"/> on the object of <paramref name="transform"/>.</summary>
    public static T? Find<T>(Transform transform)
        where T : class
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found && components[i] is not Behaviour { IsActiveAndEnabled: false })
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled canvas at or above <paramref name="transform"/>.</summary>
    public static Canvas? FindCanvas(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (Find<Canvas>(t) is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled <typeparamref name="T"/> at or above <paramref name="transform"/>.</summary>
    public static T? FindUp<T>(Transform transform)
        where T : class
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (Find<T>(t) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True when <paramref name="node"/> is <paramref name="ancestor"/> or lies below it.</summary>
    public static bool IsAtOrBelow(Transform node, Transform ancestor)
    {
        for (var t = node; t is not null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Orders two transforms as the hierarchy draws them: a parent before its children, earlier siblings first.</summary>
    public static int CompareHierarchy(Transform a, Transform b)
    {
        if (a == b)
        {
            return 0;
        }

        var depthA = Depth(a);
        var depthB = Depth(b);
        var x = a;
        var y = b;
        while (depthA > depthB)
        {
            x = x.Parent!;
            depthA--;
        }

        while (depthB > depthA)
        {
            y = y.Parent!;
            depthB--;
        }

        if (x == y)
        {
            // One lies below the other: the ancestor comes first.
            return Depth(a) < Depth(b) ? -1 : 1;
        }

        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }

        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            depth++;
        }

        return depth;
    }
}
