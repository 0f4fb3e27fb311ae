using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Reads the sizes of the layout elements on an object: per axis, the highest priority that has an opinion wins.</summary>
public static class LayoutUtility
{
    /// <summary>The minimum size along an axis (0 without an opinion).</summary>
    public static float GetMinSize(RectTransform rect, RectAxis axis) => Read(rect, axis, Kind.Min, 0f);

    /// <summary>The preferred size along an axis, never below the minimum.</summary>
    public static float GetPreferredSize(RectTransform rect, RectAxis axis) =>
        MathF.Max(GetMinSize(rect, axis), Read(rect, axis, Kind.Preferred, 0f));

    /// <summary>The flexible share along an axis (0 without an opinion).</summary>
    public static float GetFlexibleSize(RectTransform rect, RectAxis axis) => Read(rect, axis, Kind.Flexible, 0f);

    /// <summary>True when a layout element on the object asks to be left out.</summary>
    public static bool IsIgnored(RectTransform rect) => UiTree.Find<LayoutElement>(rect) is { IgnoreLayout: true };

    private enum Kind
    {
        Min,
        Preferred,
        Flexible,
    }

    private static float Read(RectTransform rect, RectAxis axis, Kind kind, float fallback)
    {
        var best = fallback;
        var bestPriority = int.MinValue;
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || components[i] is Behaviour { IsActiveAndEnabled: false })
            {
                continue;
            }

            var value = (kind, axis) switch
            {
                (Kind.Min, RectAxis.Horizontal) => element.MinWidth,
                (Kind.Min, _) => element.MinHeight,
                (Kind.Preferred, RectAxis.Horizontal) => element.PreferredWidth,
                (Kind.Preferred, _) => element.PreferredHeight,
                (Kind.Flexible, RectAxis.Horizontal) => element.FlexibleWidth,
                _ => element.FlexibleHeight,
            };
            if (value < 0f)
            {
                continue;
            }

            var priority = element.LayoutPriority;
            if (priority > bestPriority)
            {
                best = value;
                bestPriority = priority;
            }
            else if (priority == bestPriority && value > best)
            {
                best = value;
            }
        }

        return best;
    }
}
