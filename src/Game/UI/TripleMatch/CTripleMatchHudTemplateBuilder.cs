/*
 * Assembles in code the object tree that serves as the triple-match HUD's template. Register ties
 * Build to the builder id; Build makes the root with its canvas, then hands the root rectangle to
 * one method per region, and the order of those calls is the drawing order. Each region method
 * places its rectangles, adds the components and fills their public fields, which the components
 * read when they are constructed or initialized. Goals and boosters share PooledList and differ in
 * item template, pivot and layout. The class holds nothing but fixed measures and colours, so each
 * Build call gives a separate tree.
 */
using System.Numerics;
using Application.GameModeData;
using Application.TripleMatch.Animations;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;
using Selk.Platform.UI;
using UI.FeatureLocking;
using UI.General;
using UI.HUD;
using UI.PuzzleHud;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>
/// The allowlisted builder of the triple-match HUD template (reference 1890 × 900): the goals column on the left,
/// the boosters row at the bottom, the countdown at the top, home and pause in the top corners, the low-space
/// marker, and the full-screen tint and frost over all.
/// </summary>
public static class CTripleMatchHudTemplateBuilder
{
    /// <summary>The builder id the content names.</summary>
    public const string BuilderId = "TripleMatchHud";

    /// <summary>The goals column: its place, the cell and the gap between cells.</summary>
    public static readonly Rect GoalsRect = new(30f, 150f, 170f, 600f);

    /// <summary>A goal's cell.</summary>
    public static readonly Vector2 GoalCell = new(160f, 120f);

    /// <summary>The gap between two goals.</summary>
    public const float GoalSpacing = 12f;

    /// <summary>The boosters row.</summary>
    public static readonly Rect BoostersRect = new(1330f, 20f, 560f, 150f);

    /// <summary>A booster's cell.</summary>
    public static readonly Vector2 BoosterCell = new(120f, 120f);

    /// <summary>The gap between two boosters.</summary>
    public const float BoosterSpacing = 12f;

    /// <summary>The countdown.</summary>
    public static readonly Rect CountdownRect = new(795f, 780f, 300f, 100f);

    /// <summary>The home button.</summary>
    public static readonly Rect HomeRect = new(30f, 790f, 90f, 90f);

    /// <summary>The pause button.</summary>
    public static readonly Rect PauseRect = new(1770f, 790f, 90f, 90f);

    /// <summary>The low-space marker's size; it is moved over the panel when bound.</summary>
    public static readonly Vector2 MarkerSize = new(160f, 44f);

    /// <summary>The countdown's backgrounds by difficulty.</summary>
    public static readonly Color NormalColor = new(0.22f, 0.45f, 0.85f);

    /// <summary>The hard background.</summary>
    public static readonly Color HardColor = new(0.80f, 0.20f, 0.55f);

    /// <summary>The extra-hard background.</summary>
    public static readonly Color ExtraHardColor = new(0.55f, 0.05f, 0.10f);

    /// <summary>The goal cell's colour.</summary>
    public static readonly Color GoalColor = new(1f, 0.97f, 0.88f);

    /// <summary>The booster button's colour.</summary>
    public static readonly Color BoosterColor = new(0.98f, 0.70f, 0.25f);

    /// <summary>The lock's colour.</summary>
    public static readonly Color LockColor = new(0.35f, 0.35f, 0.40f);

    /// <summary>The plus's colour.</summary>
    public static readonly Color PlusColor = new(0.25f, 0.75f, 0.30f);

    /// <summary>The marker's colour.</summary>
    public static readonly Color MarkerColor = new(0.95f, 0.15f, 0.10f);

    /// <summary>How far in from the screen's edges the warning tint fades out, in reference units.</summary>
    public const float VignetteBand = 300f;

    /// <summary>The bundle path the HUD template is registered under.</summary>
    public const string TemplatePath = "Huds/TripleMatch";

    /// <summary>Registers the builder.</summary>
    public static TemplateBuilders Register(TemplateBuilders builders)
    {
        ArgumentNullException.ThrowIfNull(builders);
        // The builder's argument is ignored, and Build is wrapped in a lambda, so registering
        // creates no objects by itself.
        builders.Register(BuilderId, _ => Build());
        return builders;
    }

    /// <summary>The triple-match row of the HUD factory, its template at <paramref name="template"/>.</summary>
    public static CGameModeHudConfig HudConfig(CBundleLink template) => new() { _id = EGameMode.TripleMatch, _template = template };

    /// <summary>The HUD template.</summary>
    public static GameObject Build()
    {
        var root = new GameObject("TripleMatchHud", withRectTransform: true);
        var rect = CUiTemplateParts.Fill((RectTransform)root.Transform);
        var canvas = root.AddComponent<Canvas>();
        // Canvases with a lower sorting order draw beneath this one.
        canvas.SortingOrder = 5;
        root.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        var hud = root.AddComponent<CTripleMatchHud>();
        hud._canvas = canvas;
        hud._graphicRaycaster = root.AddComponent<CGraphicRaycaster>();

        // Later siblings draw over earlier ones, so the tint and frost must come after the regions
        // they cover, and the floating texts go last. Moving BuildTint up would leave the regions
        // built after it untinted.
        BuildGoals(rect);
        BuildBoosters(rect);
        BuildCountdown(rect);
        BuildControls(rect);
        BuildMarker(rect);
        BuildTint(rect);
        CFloatingTextsTemplate.Add(rect);
        return root;
    }

    /// <summary>
    /// The column hangs from the top centre of its bar. Its content is 160 wide in a bar of 170,
    /// and 600 high: four goals need 4 × 120 + 3 × 12 = 516, while five would need 648 and run past
    /// the bottom.
    /// </summary>
    private static void BuildGoals(RectTransform parent)
    {
        var bar = CUiTemplateParts.Placed(parent, "Goals", GoalsRect);
        // At initialization CGoalsBar searches its children for the pooled updater and the
        // vertical layout and throws if either is missing, so both must stay below this object.
        bar.GameObject.AddComponent<CGoalsBar>();
        var content = PooledList(bar, new Vector2(0.5f, 1f), new Vector2(GoalCell.X, GoalsRect.Height), GoalTemplate());
        // The layout sits on the content, beside the item provider. CGoalsBar also asks it for a
        // cell's corners when it answers where a goal's icon is.
        var column = content.GameObject.AddComponent<CVerticalPooledViewPositionProvider>();
        column.CellSize = GoalCell;
        column.Spacing = GoalSpacing;
    }

    // A list that shows every item, its content hanging from the point of the bar that is its pivot.
    private static RectTransform PooledList(RectTransform bar, Vector2 pivot, Vector2 size, GameObject itemTemplate)
    {
        var list = CUiTemplateParts.Fill(CUiTemplateParts.Child(bar, "List"));
        list.GameObject.AddComponent<CPooledViewUpdater>();
        list.GameObject.AddComponent<CPooledViewVisibilityCheckerPlaceholder>();
        var content = CUiTemplateParts.Child(list, "Content");
        // With both anchors on one point the content does not stretch with the list, so SizeDelta
        // is its actual size. Sharing that point with the pivot makes it grow away from there:
        // downwards for (0.5, 1), rightwards for (0, 0.5).
        content.AnchorMin = content.AnchorMax = content.Pivot = pivot;
        content.SizeDelta = size;
        content.GameObject.AddComponent<CPooledViewContentSizeSetterPlaceholder>();
        // The item template is only referenced here and is not made a child of the list.
        content.GameObject.AddComponent<CPooledViewItemProvider>().Template = itemTemplate;
        return content;
    }

    /// <summary>
    /// The goal has two levels: the root, which the pooled list positions, and the body, which
    /// holds the visuals and is animated. Scaling or spinning the body therefore leaves the cell's
    /// own position and size alone.
    /// </summary>
    private static GameObject GoalTemplate()
    {
        var rect = (RectTransform)new GameObject("Goal", withRectTransform: true).Transform;
        rect.SizeDelta = GoalCell;
        var body = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Body"));
        Image(body, GoalColor);
        body.GameObject.AddComponent<CUiComponentImage>();
        var item = rect.GameObject.AddComponent<CGoalItem>();
        // Measured from the cell's centre, the icon spans x from -75 to 11 and the count from -4
        // to 80, the cell's right edge. They overlap by 15 units, and the count, added later,
        // draws on top.
        var icon = CUiTemplateParts.Centred(body, "Icon", new Vector2(-32f, 0f), new Vector2(86f, 86f));
        Image(icon, Color.White);
        item._icon = icon.GameObject.AddComponent<CUiComponentImage>();
        // Wide enough for "x15" on one line; a count never wraps.
        var count = CUiTemplateParts.Centred(body, "Count", new Vector2(38f, -28f), new Vector2(84f, 50f));
        item._countText = Text(count, 38f, new Color(0.30f, 0.18f, 0.08f));
        // Text returns the CUiComponentText, so the wrapping switch is reached through the UiText
        // on the same object.
        count.GameObject.GetComponent<UiText>()!.EnableWordWrapping = false;
        // As a child of the body, the checkmark pulses, spins and shrinks with it.
        var check = CUiTemplateParts.Centred(body, "Checkmark", Vector2.Zero, new Vector2(90f, 90f));
        Image(check, new Color(0.20f, 0.80f, 0.30f));
        var checkmark = check.GameObject.AddComponent<CUiComponentImage>();
        // Hidden until the leaving sequence shows it; the animator switches this whole object on
        // and off, not the image alone.
        check.GameObject.SetActive(false);

        var particles = rect.GameObject.AddComponent<CGoalItemParticleHandler>();
        particles._changedCountParent = body;
        // The finished-goal particle hangs from the root, not the body, because the leaving
        // sequence shrinks the body to scale 0 and would shrink the particle with it.
        particles._finishedParent = rect;
        particles._changedCountParticle = Burst("CountParticle", new Color(1f, 0.85f, 0.30f));
        particles._finishedParticle = Burst("FinishedParticle", new Color(0.30f, 0.90f, 0.40f));
        // CGoalItem looks for the animator on its own object, so it belongs on the root. Without
        // it, a recycled goal disappears at once with no leaving sequence.
        var animator = rect.GameObject.AddComponent<CGoalItemAnimator>();
        // The animator copies these three references into its binder when constructed, so they
        // must be set on the template; assigning them on a constructed copy would not reach the
        // binder.
        animator._rectToScaleDown = body;
        animator._particleHandler = particles;
        animator._checkmark = checkmark;
        // The template stays inactive; CGoalItem.Use activates an item when it receives its data.
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    private static GameObject Burst(string name, Color color)
    {
        var obj = new GameObject(name, withRectTransform: true);
        var system = obj.AddComponent<ParticleSystem>();
        // The particle handler waits for this duration and then destroys its copy, so 0.6 is also
        // the copy's lifetime. The leaving sequence takes 0.3 + 0.2 + 0.3 + 0.2 = 1 second, so a
        // burst started along with it ends before the goal is hidden.
        system.Settings = system.Settings with { Main = system.Settings.Main with { Duration = 0.6f, Loop = false, StartColor = color } };
        // Kept inactive as a template; the handler activates each copy it makes before playing it.
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// The row starts at the left middle of its bar. Four boosters take 4 × 120 + 3 × 12 = 516 of
    /// the 560 units; a fifth would need 648.
    /// </summary>
    private static void BuildBoosters(RectTransform parent)
    {
        var bar = CUiTemplateParts.Placed(parent, "Boosters", BoostersRect);
        bar.GameObject.AddComponent<CBoostersBar>();
        var content = PooledList(bar, new Vector2(0f, 0.5f), new Vector2(BoostersRect.Width, BoosterCell.Y), BoosterTemplate());
        var row = content.GameObject.AddComponent<CHorizontalPooledViewPositionProvider>();
        row.CellSize = BoosterCell;
        row.Spacing = BoosterSpacing;
    }

    private static GameObject BoosterTemplate()
    {
        var rect = (RectTransform)new GameObject("Booster", withRectTransform: true).Transform;
        rect.SizeDelta = BoosterCell;
        var face = Image(rect, BoosterColor);
        var button = rect.GameObject.AddComponent<CUiButton>();
        button.TargetGraphic = face;
        var item = rect.GameObject.AddComponent<CBoosterItem>();

        // The icon, count, plus and free label share this parent so that one graphic group covers
        // them; the lock and caption stay outside it, as its siblings.
        var shown = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Unlocked"));
        item._hideIfLocked = shown.GameObject.AddComponent<CUiComponentGraphicGroup>();
        var switcherRect = CUiTemplateParts.Centred(shown, "Icon", new Vector2(0f, 8f), new Vector2(80f, 80f));
        var iconImage = Image(switcherRect, Color.White);
        switcherRect.GameObject.AddComponent<CUiComponentImage>();
        var switcher = switcherRect.GameObject.AddComponent<CUiSpriteSwapper>();
        // The swapper's sprites are told apart by their place in this array, so keep the order:
        // the strong purple first, the pale one second.
        switcher.Sprites = [CUiTemplateParts.SolidSprite(new Color(0.45f, 0.25f, 0.75f)), CUiTemplateParts.SolidSprite(new Color(0.65f, 0.55f, 0.75f))];
        var counter = rect.GameObject.AddComponent<CBinderTripleMatchBoosterComponent>();
        item._booster = counter;
        counter._iconSwitcher = switcher;
        counter._ownedAmountText = Text(CUiTemplateParts.Centred(shown, "Count", new Vector2(34f, -40f), new Vector2(60f, 44f)), 36f, Color.White);
        // The plus takes nearly the same corner as the count: x 16 to 60 against 4 to 64. Being
        // the later sibling, it covers the count if both are shown.
        var plus = CUiTemplateParts.Centred(shown, "Plus", new Vector2(38f, -38f), new Vector2(44f, 44f));
        Image(plus, PlusColor);
        counter._plusImage = plus.GameObject.AddComponent<CUiComponentImage>();
        Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(plus, "Cross")), 40f, Color.White).GameObject.AddComponent<CUiLocalizedText>().Key = "TripleMatch.Hud.Plus";
        var free = CUiTemplateParts.Centred(shown, "Free", new Vector2(0f, 8f), new Vector2(90f, 60f));
        Image(free, PlusColor);
        Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(free, "Label")), 30f, Color.White).GameObject.AddComponent<CUiLocalizedText>().Key = "TripleMatch.Hud.Free";
        free.GameObject.SetActive(false);
        counter._freeMarker = free.GameObject;

        var lockRect = CUiTemplateParts.Centred(rect, "Lock", Vector2.Zero, new Vector2(70f, 70f));
        Image(lockRect, LockColor);
        lockRect.GameObject.AddComponent<CanvasGroup>();
        item._lockIcon = lockRect.GameObject.AddComponent<CUiComponentCanvasGroup>();
        item._animatedLock = lockRect.GameObject.AddComponent<CUiAnimatedLock>();
        // The caption spans y from -66 to -30, so it hangs 6 units below the cell. The bar is 150
        // high for cells of 120, which leaves 15 units below for it.
        var caption = CUiTemplateParts.Centred(rect, "Caption", new Vector2(0f, -48f), new Vector2(120f, 36f));
        caption.GameObject.AddComponent<CanvasGroup>();
        item._captionGroup = caption.GameObject.AddComponent<CUiComponentCanvasGroup>();
        item._caption = Text(caption, 28f, Color.White);
        item._imagesToGrey = [face, iconImage];
        return rect.GameObject;
    }

    private static void BuildCountdown(RectTransform parent)
    {
        var place = CUiTemplateParts.Placed(parent, "Countdown", CountdownRect);
        var normal = CUiTemplateParts.SolidSprite(NormalColor);
        // The white image colour lets the sprite's own colour show. The same sprite is given to
        // the difficulty handler below as its normal background.
        Image(place, Color.White).Sprite = normal;
        var background = place.GameObject.AddComponent<CUiComponentImage>();
        var text = Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(place, "Time")), 64f, Color.White);
        var countdown = place.GameObject.AddComponent<CCountdown>();
        countdown._text = text;
        var target = place.GameObject.AddComponent<CClockItemTarget>();
        // The countdown and the clock item target share one text object.
        target._timeText = text;
        // An offset of half the width, -150, centres the icon on the countdown's left edge, so 32
        // of its 64 units stick out.
        var icon = CUiTemplateParts.Centred(place, "DifficultyIcon", new Vector2(-CountdownRect.Width / 2f, 0f), new Vector2(64f, 64f));
        Image(icon, Color.White);
        var difficulty = place.GameObject.AddComponent<CDifficultyVisualHandler>();
        difficulty._background = background;
        difficulty._icon = icon.GameObject.AddComponent<CUiComponentImage>();
        difficulty._normalBackground = normal;
        difficulty._hardBackground = CUiTemplateParts.SolidSprite(HardColor);
        difficulty._extraHardBackground = CUiTemplateParts.SolidSprite(ExtraHardColor);
        difficulty._hardIcon = CUiTemplateParts.SolidSprite(new Color(1f, 0.55f, 0.80f));
        difficulty._extraHardIcon = CUiTemplateParts.SolidSprite(new Color(1f, 0.25f, 0.20f));
        // Starts hidden; the handler is given icons for hard and extra hard only, none for normal.
        icon.GameObject.SetActive(false);
    }

    private static void BuildControls(RectTransform parent)
    {
        // The controls object has no graphic of its own. The buttons are its siblings under the
        // root and are linked to it only through the two fields.
        var controls = CUiTemplateParts.Fill(CUiTemplateParts.Child(parent, "Controls")).GameObject.AddComponent<CGameControls>();
        controls._homeButton = Button(parent, "Home", HomeRect, "TripleMatch.Hud.Home");
        controls._pauseButton = Button(parent, "Pause", PauseRect, "TripleMatch.Hud.Pause");
    }

    private static CUiButton Button(RectTransform parent, string name, Rect place, string key)
    {
        var rect = CUiTemplateParts.Placed(parent, name, place);
        var face = Image(rect, new Color(0.95f, 0.55f, 0.20f));
        var button = rect.GameObject.AddComponent<CUiButton>();
        button.TargetGraphic = face;
        Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Label")), 28f, Color.White).GameObject.AddComponent<CUiLocalizedText>().Key = key;
        return button;
    }

    private static void BuildMarker(RectTransform parent)
    {
        // The centre is only a starting place: CLowOnSpaceMarker moves itself when the mode is
        // first activated, and stays here if no position is answered.
        var rect = CUiTemplateParts.Centred(parent, "LowOnSpace", Vector2.Zero, MarkerSize);
        var marker = rect.GameObject.AddComponent<CLowOnSpaceMarker>();
        Image(rect, MarkerColor);
        rect.GameObject.AddComponent<CUiComponentImage>();
        Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Label")), 26f, Color.White).GameObject.AddComponent<CUiLocalizedText>().Key = "TripleMatch.Hud.LowOnSpace";
        // The marker passes this group to its binder in Initialize, so it must be set by then;
        // with no group the binder skips its fades.
        marker._group = rect.GameObject.AddComponent<CUiComponentGraphicGroup>();
    }

    private static void BuildTint(RectTransform parent)
    {
        var tint = CUiTemplateParts.Fill(CUiTemplateParts.Child(parent, "PainTint"));
        // Zero alpha keeps the tint invisible at the start.
        var image = Image(tint, new Color(1f, 1f, 1f, 0f));
        image.Sprite = Vignette();
        // The tint fills the screen above the buttons, so as a raycast target it would catch the
        // clicks meant for them. The frost strips are set the same way.
        image.RaycastTarget = false;
        var pain = tint.GameObject.AddComponent<CUiPainHud>();
        pain._image = tint.GameObject.AddComponent<CUiComponentImage>();

        var frost = CUiTemplateParts.Fill(CUiTemplateParts.Child(parent, "Frost"));
        var visual = frost.GameObject.AddComponent<CUiFreezeVisual>();
        // Bottom, top, left and right strips, 40 units thick. The side strips start at y 40 and
        // are 900 - 2 × 40 = 820 high, so no corner is covered twice, which would look denser
        // there.
        var edges = new[]
        {
            new Rect(0f, 0f, 1890f, 40f), new Rect(0f, 860f, 1890f, 40f), new Rect(0f, 40f, 40f, 820f), new Rect(1850f, 40f, 40f, 820f),
        };
        var images = new CUiComponentImage[edges.Length];
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = CUiTemplateParts.Placed(frost, "Edge" + i, edges[i]);
            Image(edge, new Color(0.85f, 0.95f, 1f, 0f)).RaycastTarget = false;
            images[i] = edge.GameObject.AddComponent<CUiComponentImage>();
        }

        visual._frost = images;
    }

    // The tint's sprite: white, opaque along the screen's edges and clear from a band of VignetteBand inwards, so
    // the board stays visible under the warning colours.
    private static Sprite Vignette()
    {
        // A coarse texture is enough for a smooth fade: one pixel covers about 29.5 × 28.1
        // reference units, which is nearly square.
        const int Width = 64, Height = 32;
        var texture = new Texture2D(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Distance to the nearest edge in reference units of the 1890 x 900 screen.
                var u = (x + 0.5f) / Width * 1890f;
                var v = (y + 0.5f) / Height * 900f;
                var edge = MathF.Min(MathF.Min(u, 1890f - u), MathF.Min(v, 900f - v));
                var t = Math.Clamp(edge / VignetteBand, 0f, 1f);
                // Smoothstep eases the fade at both ends. In the middle columns, row 0 has edge
                // 14, t 0.05 and alpha 0.99; row 5 has edge 155, t 0.52 and alpha 0.48; rows 11 to
                // 20 lie at least 300 from an edge, so t is 1 and alpha 0.
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, 1f - (t * t * (3f - (2f * t)))));
            }
        }

        // Applied once after the loop, when every pixel is set, and before the sprite is made from
        // the texture.
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, Width, Height), new Vector2(0.5f, 0.5f));
    }

    /// <summary>
    /// Shares its name with the type it returns; a call such as Image(body, GoalColor) reaches this
    /// helper.
    /// </summary>
    private static Image Image(RectTransform rect, Color color) => CUiTemplateParts.Image(rect, color);

    private static CUiComponentText Text(RectTransform rect, float size, Color color) => CUiTemplateParts.Text(rect, size, color);
}
