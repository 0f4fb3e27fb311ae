using System.Numerics;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using UI.General;
using UI.Menus;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The allowlisted builders of the not-enough-coins dialog's two parts: the content (title, a coin and the text
/// that coins are won in levels) and the buttons (a single button whose look and text the data give, and a close cross).
/// </summary>
public static class CNotEnoughCoinsDialogTemplateBuilder
{
    /// <summary>The content builder's id.</summary>
    public const string ContentBuilderId = "NotEnoughCoinsContent";

    /// <summary>The buttons builder's id.</summary>
    public const string ButtonsBuilderId = "NotEnoughCoinsButtons";

    /// <summary>The content's bundle path.</summary>
    public const string ContentPath = "Dialogs/NotEnoughCoinsContent";

    /// <summary>The buttons' bundle path.</summary>
    public const string ButtonsPath = "Dialogs/NotEnoughCoinsButtons";

    /// <summary>The parts' size: the dialog panel takes it.</summary>
    public static readonly Vector2 PartSize = new(1100f, 640f);

    /// <summary>The coin's colour.</summary>
    public static readonly Color CoinColor = new(1f, 0.80f, 0.15f);

    /// <summary>The button's centre from the panel's centre, and its size.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) Button = (new Vector2(0f, -230f), new Vector2(380f, 110f));

    private static readonly Color TextColor = new(0.30f, 0.20f, 0.12f);

    /// <summary>Registers both builders.</summary>
    public static TemplateBuilders Register(TemplateBuilders builders)
    {
        ArgumentNullException.ThrowIfNull(builders);
        builders.Register(ContentBuilderId, _ => BuildContent());
        builders.Register(ButtonsBuilderId, _ => BuildButtons());
        return builders;
    }

    /// <summary>The content part.</summary>
    public static GameObject BuildContent()
    {
        var rect = PartRoot("NotEnoughCoinsContent");
        rect.GameObject.AddComponent<CDialogNotEnoughCoinsContent>();
        CUiTemplateParts.Text(CUiTemplateParts.Centred(rect, "Header", new Vector2(0f, 250f), new Vector2(1000f, 80f)), 54f, TextColor)
            .GameObject.AddComponent<CUiLocalizedText>().Key = "NotEnoughCoinsDialog.Title";
        CUiTemplateParts.Image(CUiTemplateParts.Centred(rect, "Coin", new Vector2(0f, 90f), new Vector2(150f, 150f)), CoinColor);
        CUiTemplateParts.Text(CUiTemplateParts.Centred(rect, "Text", new Vector2(0f, -70f), new Vector2(900f, 120f)), 40f, TextColor)
            .GameObject.AddComponent<CUiLocalizedText>().Key = "NotEnoughCoinsDialog.Text";
        return rect.GameObject;
    }

    /// <summary>The buttons part.</summary>
    public static GameObject BuildButtons()
    {
        var rect = PartRoot("NotEnoughCoinsButtons");
        var layout = rect.GameObject.AddComponent<CDialogNotEnoughCoinsButtons>();
        var face = CUiTemplateParts.Centred(rect, "Button", Button.Centre, Button.Size);
        var sprites = CMenuTemplateParts.ButtonLooks.Select(CUiTemplateParts.SolidSprite).ToArray();
        CUiTemplateParts.Image(face, Color.White).Sprite = sprites[0];
        face.GameObject.AddComponent<CUiComponentImage>();
        layout.Button = face.GameObject.AddComponent<CUiButton>();
        var swapper = face.GameObject.AddComponent<CUiButtonSpriteSwapper>();
        swapper.Sprites = [.. sprites.Select(sprite => new SSpriteSet(sprite, default))];
        layout.ButtonSpriteSwapper = swapper;
        layout.ButtonText = CUiTemplateParts.Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(face, "Label")), 44f, Color.White);
        layout.CloseButton = CMenuTemplateParts.CloseButton(rect, new Vector2(500f, 270f));
        return rect.GameObject;
    }

    private static RectTransform PartRoot(string name)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = PartSize;
        return rect;
    }
}
