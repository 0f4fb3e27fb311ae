using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.General;

/// <summary>The floating-texts layer of a canvas made in code: its manager and the pooled text it plays.</summary>
public static class CFloatingTextsTemplate
{
    /// <summary>The size of a floating text's letters.</summary>
    public const float FontSize = 56f;

    /// <summary>Adds the layer over the whole of <paramref name="parent"/> and returns its manager.</summary>
    public static CUiFloatingTextsManager Add(RectTransform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var layer = CUiTemplateParts.Fill(CUiTemplateParts.Child(parent, "FloatingTexts"));
        var template = CUiTemplateParts.Centred(layer, "FloatingText", Vector2.Zero, new Vector2(400f, 80f));
        template.GameObject.AddComponent<CPooledObject>();
        var label = CUiTemplateParts.Centred(template, "Text", Vector2.Zero, new Vector2(400f, 80f));
        var text = label.GameObject.AddComponent<UiText>();
        text.FontSize = FontSize;
        text.Color = Color.White;
        text.Alignment = TextAlignment.Center;
        text.RaycastTarget = false;
        template.GameObject.AddComponent<CUiFloatingText>().Text = label.GameObject.AddComponent<CUiComponentText>();
        template.GameObject.SetActive(false);
        var manager = layer.GameObject.AddComponent<CUiFloatingTextsManager>();
        manager.FloatingTextTemplate = template.GameObject.GetComponent<CUiFloatingText>();
        return manager;
    }
}
