/*
 * Keeps layout groups and content size fitters up to date by two routes. Marking climbs from a
 * rect through its parents and only flags components, leaving the recomputation for later. Forcing
 * descends from a rect and recomputes each active, enabled group and fitter on the spot.
 */
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Marks layouts for recomputation at the next canvas update, or recomputes one at once.</summary>
public static class LayoutRebuilder
{
    /// <summary>Marks the layout groups and fitters at and above <paramref name="rect"/> that size it.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var found = false;
        for (Transform? t = rect; t is not null; t = t.Parent)
        {
            var marked = false;
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case LayoutGroup group:
                        group.MarkDirty();
                        marked = true;
                        break;
                    case ContentSizeFitter fitter:
                        fitter.MarkDirty();
                        marked = true;
                        break;
                }
            }

            // Bare nodes are passed over until a group or fitter is found; after that, the first
            // bare ancestor ends the walk. Going up through bare, group, fitter, bare, group, only
            // the middle two are marked.
            if (found && !marked && t != rect)
            {
                break;
            }

            found |= marked;
        }
    }

    /// <summary>Recomputes the layout of <paramref name="rect"/> and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        Rebuild(rect);
    }

    /// <summary>
    /// Works parent first, because arranging a group resizes its children, whose own layouts must
    /// then start from the new rects.
    /// </summary>
    private static void Rebuild(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return;
        }

        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case ContentSizeFitter { IsActiveAndEnabled: true } fitter:
                    fitter.MarkDirty();
                    fitter.Fit();
                    break;
                case LayoutGroup { IsActiveAndEnabled: true } group:
                    // Without the mark, LayoutIfNeeded would return early when size and children
                    // are unchanged.
                    group.MarkDirty();
                    group.LayoutIfNeeded();
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Rebuild(node.Children[i]);
        }
    }
}
