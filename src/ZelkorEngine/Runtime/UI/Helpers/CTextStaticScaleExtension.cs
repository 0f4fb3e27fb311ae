using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Switches the static scale of every active text under a rectangle; not reentrant, as it collects into one shared list.</summary>
public static class CTextStaticScaleExtension
{
    /// <summary>The shared list the texts are collected into.</summary>
    public static List<UiText> Cache { get; } = [];

    /// <summary>Every active text under <paramref name="rect"/> gets static scale on.</summary>
    public static void EnableChildTextsStaticScale(this RectTransform rect)
    {
        Collect(rect);
        foreach (var text in Cache)
        {
            text.IsScaleStatic = true;
        }
    }

    /// <summary>Every active text under <paramref name="rect"/> gets static scale off and an immediate mesh update.</summary>
    public static void DisableChildTextsStaticScale(this RectTransform rect)
    {
        Collect(rect);
        foreach (var text in Cache)
        {
            text.IsScaleStatic = false;
            text.ForceMeshUpdate();
        }
    }

    private static void Collect(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        Cache.Clear();
        rect.GameObject.GetComponentsInChildren(false, Cache);
    }
}
