/*
 * Assembles object trees in code and wires their parts into the components that later fill and
 * animate them. Both card methods start from the shared Card helper, add an icon and a text, and
 * hand back an inactive object under the given parent. TutorialScreen instead returns an active
 * root without a parent, together with a clip that reveals its parts in turn. Pictures and most
 * texts are left without content here, so whoever uses a template has to supply it.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using UI.Menus.RestoreEpisode;
using UI.Tutorial;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The templates of the renovation HUD's announcement cards and of the three-part tutorial screen, built in code.</summary>
internal static class AnnouncementTemplates
{
    /// <summary>The tap text's key.</summary>
    public const string TapTextKey = "TutorialScreen.TapToContinue";

    /// <summary>A task card's size.</summary>
    public static readonly Vector2 TaskCardSize = new(300f, 36f);

    /// <summary>The new-episode card's size.</summary>
    public static readonly Vector2 EpisodeCardSize = new(260f, 200f);

    /// <summary>Seconds of the screen's clip at speed 1.</summary>
    public const float ClipLength = 1.5f;

    private static readonly Color CardColor = new(1f, 0.97f, 0.88f);
    private static readonly Color InkColor = new(0.25f, 0.18f, 0.12f);

    /// <summary>A task card under <paramref name="parent"/>, left inactive: the icon at the left, the title beside it.</summary>
    public static GameObject TaskCard(RectTransform parent)
    {
        var card = Card(parent, "TaskCard", TaskCardSize);
        var item = card.GameObject.AddComponent<CRestoreEpisodeTaskPopupItem>();
        // The icon spans x 4 to 36; the title starts at 44 and is 300 - 48 = 252 wide, which
        // leaves 4 at the right edge.
        var icon = SceneUi.Placed(card, "Icon", new Rect(4f, 2f, 32f, 32f));
        SceneUi.Image(icon, Color.White);
        item.TaskIconImage = icon.GameObject.AddComponent<CUiComponentImage>();
        item.TaskNameText = SceneUi.Text(SceneUi.Placed(card, "Title", new Rect(44f, 0f, TaskCardSize.X - 48f, TaskCardSize.Y)), 22f, InkColor, TextAlignment.Left);
        // Deactivated only after every reference is set; whoever shows the card, or a copy of it,
        // must activate it.
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    /// <summary>The new-episode card under <paramref name="parent"/>, left inactive: the picture above the name.</summary>
    public static GameObject EpisodeCard(RectTransform parent)
    {
        var card = Card(parent, "EpisodeCard", EpisodeCardSize);
        var item = card.GameObject.AddComponent<CNewEpisodePopupItem>();
        // With a 260 by 200 card the picture is 240 by 146, spanning y 44 to 190, clear of the
        // name's strip at y 4 to 40.
        var picture = SceneUi.Placed(card, "Picture", new Rect(10f, 44f, EpisodeCardSize.X - 20f, EpisodeCardSize.Y - 54f));
        SceneUi.Image(picture, Color.White);
        item.EpisodeIconImage = picture.GameObject.AddComponent<CUiComponentImage>();
        item.EpisodeNameText = SceneUi.Text(SceneUi.Placed(card, "Name", new Rect(0f, 4f, EpisodeCardSize.X, 36f)), 26f, InkColor);
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    /// <summary>The tutorial screen: a dim backdrop, three pictures with their texts that the clip brings in one by one, the bottom line and the tap text.</summary>
    public static GameObject TutorialScreen()
    {
        // The RectTransform has to be requested here, since the casts of root.Transform below
        // depend on it.
        var root = new GameObject("TutorialScreen", withRectTransform: true);
        SceneUi.Fill((RectTransform)root.Transform);
        root.AddComponent<Canvas>();
        root.AddComponent<CGraphicRaycaster>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        var screen = root.AddComponent<CTutorialScreen>();
        var content = SceneUi.Stretched((RectTransform)root.Transform, "Content");
        content.GameObject.AddComponent<CanvasGroup>();
        // Wraps the content's own CanvasGroup, added just before, and not the root's, so the
        // screen's reference covers only the content.
        screen.CanvasGroup = content.GameObject.AddComponent<CUiComponentCanvasGroup>();
        screen.Content = content;
        SceneUi.Image(content, new Color(0.05f, 0.08f, 0.16f, 0.92f));
        var clip = new AnimationClip { Name = "TutorialScreen", Length = ClipLength, WrapMode = ClipWrapMode.Once };
        var parts = new CTutorialScreenPart[CTutorialScreen.PartsCount];
        for (var i = 0; i < parts.Length; i++)
        {
            var name = "Part" + i;
            // Centres fall at x -520, 0 and 520, leaving gaps of 60 between parts 460 wide. The i
            // - 1 offset is centred only for three parts.
            var part = SceneUi.Centred(content, name, new Vector2((i - 1) * 520f, 40f), new Vector2(460f, 520f));
            parts[i] = part.GameObject.AddComponent<CTutorialScreenPart>();
            var picture = SceneUi.Placed(part, "Picture", new Rect(30f, 130f, 400f, 380f));
            SceneUi.Image(picture, Color.White);
            parts[i].Image = picture.GameObject.AddComponent<CUiComponentImage>();
            parts[i].Description = SceneUi.Text(SceneUi.Placed(part, "Description", new Rect(0f, 0f, 460f, 120f)), 30f, Color.White);
            // Parts start at 0, 0.5 and 1 second and each takes 0.5, so the last ends exactly at
            // ClipLength. The divisor is a literal 3: with a larger PartsCount, a fourth part
            // would end at 2 seconds, past the clip's end.
            var start = i * ClipLength / 3f;
            // Each axis holds scale 0 until the part's start and then reaches 1. The curve names
            // its target by the part's object name, so that name and the one given to the object
            // must stay the same.
            foreach (var axis in new[] { "x", "y" })
                clip.AddCurve(new ClipCurve(name, "Transform", $"localScale.{axis}", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(start, 0f), new Keyframe(start + (ClipLength / 3f), 1f))));
        }

        screen.Parts = parts;
        // Sits below the parts, whose lower edge is at 40 - 260 = -220: this line spans -260 to
        // -320 and the tap text -340 to -400.
        screen.ExtraText = SceneUi.Text(SceneUi.Centred(content, "Bottom", new Vector2(0f, -290f), new Vector2(1400f, 60f)), 30f, new Color(1f, 0.85f, 0.4f));
        var tap = SceneUi.Centred(content, "Tap", new Vector2(0f, -370f), new Vector2(800f, 60f));
        screen.TapText = SceneUi.Text(tap, 34f, Color.White);
        // Only the key is stored; the visible tap text is not set here.
        screen.TapTextKey = TapTextKey;
        screen.TapTextTweener = tap.GameObject.AddComponent<CTweener>();
        // Placed on the content, the direct parent of the parts that the curves name. Automatic
        // play is off, so the clip waits until it is started through the screen's Animation
        // reference.
        var player = content.GameObject.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.Clip = clip;
        screen.Animation = player;
        screen.AnimationSpeedMultiplier = 1f;
        return root;
    }

    private static RectTransform Card(RectTransform parent, string name, Vector2 size)
    {
        var card = SceneUi.Child(parent, name);
        // Anchors and pivot share the parent's centre, so SizeDelta is the card's actual size and
        // does not stretch with the parent.
        card.AnchorMin = card.AnchorMax = card.Pivot = new Vector2(0.5f, 0.5f);
        card.SizeDelta = size;
        card.GameObject.AddComponent<CanvasGroup>();
        SceneUi.Image(card, CardColor);
        return card;
    }
}
