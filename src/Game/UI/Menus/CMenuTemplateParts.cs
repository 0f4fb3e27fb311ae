using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using UI.General;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>The pieces the game's menu templates built in code share: the menu root, buttons, the close cross and clip players.</summary>
public static class CMenuTemplateParts
{
    /// <summary>The close button's colour.</summary>
    public static readonly Color CloseColor = new(0.90f, 0.30f, 0.25f);

    /// <summary>The blue, green and red looks of a dialog button, in look order.</summary>
    public static readonly Color[] ButtonLooks = [new(0.22f, 0.50f, 0.95f), new(0.22f, 0.74f, 0.30f), new(0.92f, 0.26f, 0.22f)];

    /// <summary>A menu root filling its canvas, with its menu component.</summary>
    public static T Root<T>(string name, out RectTransform rect)
        where T : Component, IMenu, new()
    {
        var root = new GameObject(name, withRectTransform: true);
        rect = CUiTemplateParts.Fill((RectTransform)root.Transform);
        root.AddComponent<Canvas>();
        root.AddComponent<CGraphicRaycaster>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        return root.AddComponent<T>();
    }

    /// <summary>The fade strategy of a menu root.</summary>
    public static CBlendMenuStrategy Fade(float seconds) => new()
    {
        OpenAnim = new(CBlendMenuStrategy.CMenuAnim.Rising(), seconds),
        CloseAnim = new(CBlendMenuStrategy.CMenuAnim.Falling(), seconds),
    };

    /// <summary>A button of <paramref name="color"/> at <paramref name="centre"/> whose label reads the text of <paramref name="key"/>, when given.</summary>
    public static CUiButton Button(RectTransform parent, string name, Vector2 centre, Vector2 size, Color color, string? key, float textSize = 44f)
    {
        var rect = CUiTemplateParts.Centred(parent, name, centre, size);
        var face = CUiTemplateParts.Image(rect, color);
        var button = rect.GameObject.AddComponent<CUiButton>();
        button.TargetGraphic = face;
        if (key is not null)
            CUiTemplateParts.Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Label")), textSize, Color.White).GameObject.AddComponent<CUiLocalizedText>().Key = key;
        return button;
    }

    /// <summary>A red close button drawn as a white cross.</summary>
    public static CUiButton CloseButton(RectTransform parent, Vector2 centre)
    {
        var button = Button(parent, "Close", centre, new Vector2(80f, 80f), CloseColor, null);
        var rect = (RectTransform)button.Transform;
        var cross = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Cross"));
        var bar = CUiTemplateParts.Centred(cross, "Bar", Vector2.Zero, new Vector2(54f, 12f));
        CUiTemplateParts.Image(bar, Color.White).RaycastTarget = false;
        bar.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var post = CUiTemplateParts.Centred(cross, "Post", Vector2.Zero, new Vector2(54f, 12f));
        CUiTemplateParts.Image(post, Color.White).RaycastTarget = false;
        post.LocalEulerAngles = new Vector3(0f, 0f, -45f);
        return button;
    }

    /// <summary>A clip player on a new child, not playing by itself, with a clip of <paramref name="seconds"/>.</summary>
    public static ClipPlayer Clip(RectTransform parent, string name, float seconds)
    {
        var player = CUiTemplateParts.Child(parent, name).GameObject.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.Clip = new AnimationClip { Name = name, Length = seconds, WrapMode = ClipWrapMode.Once };
        return player;
    }

    /// <summary>The grey look of the UI material.</summary>
    public static Material GrayscaleMaterial()
    {
        var material = new Material(Shader.Find("ZelkorGames/Grayscale"));
        material.EnableKeyword("_GRAYSCALE");
        material.SetFloat("_GrayscaleAmount", 1f);
        return material;
    }
}
