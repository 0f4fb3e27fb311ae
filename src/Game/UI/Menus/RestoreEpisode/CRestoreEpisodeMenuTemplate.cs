/*
 * Assembles the menu as a tree of plain objects, sizes them with fixed numbers and hands the
 * finished parts to the components that drive them. Build makes the root and the menu component
 * first, then calls one private builder per section; each builder fills the rectangle it is given
 * and returns the component its caller stores in a property. Nothing here fills in tasks, prices
 * or progress: the components do that later, through those properties or by searching the tree, so
 * where a component sits matters as much as its settings. The class keeps no state of its own
 * apart from constants, and each call to Build makes a new tree with its own card and marker
 * templates.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using UI.BuyButton;
using UI.Entity;
using UI.General;
using UI.Pooling;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// The restore-episode menu's template built in code (reference 1890 × 900): a panel with the title and the close
/// button, the progress bar with its percentage, milestone markers and final crate, and under it the horizontal
/// list of task cards, each with its icon, title, buy button, checkmark and overlay.
/// </summary>
public static class CRestoreEpisodeMenuTemplate
{
    /// <summary>The panel, centred on the screen.</summary>
    public static readonly Vector2 PanelSize = new(1760f, 820f);

    /// <summary>The progress bar in the panel, from its bottom-left corner.</summary>
    public static readonly Rect BarRect = new(130f, 520f, 1500f, 130f);

    /// <summary>The slider's track in the bar.</summary>
    public static readonly Rect TrackRect = new(0f, 30f, 1360f, 50f);

    /// <summary>The final crate in the bar.</summary>
    public static readonly Rect CrateRect = new(1380f, 5f, 120f, 120f);

    /// <summary>The task list's size; it is centred below the panel's middle.</summary>
    public static readonly Vector2 ListSize = new(1640f, 440f);

    /// <summary>The list's centre below the screen's centre while the bar shows.</summary>
    public const float ListOffset = -150f;

    /// <summary>A task card.</summary>
    public static readonly Vector2 CardSize = new(300f, 420f);

    /// <summary>The gap between two cards.</summary>
    public const float CardSpacing = 30f;

    /// <summary>A milestone marker.</summary>
    public static readonly Vector2 MarkerSize = new(90f, 90f);

    /// <summary>The panel's colour.</summary>
    public static readonly Color PanelColor = new(0.99f, 0.94f, 0.80f);

    /// <summary>The texts' colour on the panel.</summary>
    public static readonly Color InkColor = new(0.30f, 0.20f, 0.12f);

    /// <summary>A card's colour.</summary>
    public static readonly Color CardColor = new(1f, 1f, 1f);

    /// <summary>The buy buttons' colour.</summary>
    public static readonly Color BuyColor = new(0.22f, 0.74f, 0.30f);

    /// <summary>The star beside a price.</summary>
    public static readonly Color StarColor = new(1f, 0.80f, 0.10f);

    /// <summary>The slider's track.</summary>
    public static readonly Color TrackColor = new(0.45f, 0.35f, 0.28f);

    /// <summary>The slider's fill.</summary>
    public static readonly Color FillColor = new(0.25f, 0.65f, 0.95f);

    /// <summary>The glow over the fill.</summary>
    public static readonly Color GlowColor = new(1f, 0.95f, 0.55f, 0.8f);

    /// <summary>A claimable marker's button.</summary>
    public static readonly Color ClaimColor = new(0.98f, 0.55f, 0.15f);

    /// <summary>A claimed marker's mark and a done card's checkmark.</summary>
    public static readonly Color CheckColor = new(0.20f, 0.75f, 0.30f);

    /// <summary>A milestone's reward before it is claimed.</summary>
    public static readonly Color RewardColor = new(0.60f, 0.40f, 0.80f);

    /// <summary>The overlay a done card fades to.</summary>
    public static readonly Color OverlayColor = new(0.20f, 0.75f, 0.30f, 0.55f);

    /// <summary>The close button.</summary>
    public static readonly Color CloseColor = new(0.92f, 0.26f, 0.22f);

    /// <summary>Builds the menu's root with everything in it; the card and marker templates stand outside it, inactive.</summary>
    public static GameObject Build()
    {
        var root = new GameObject(nameof(CRestoreEpisodeMenu), withRectTransform: true);
        var rect = CUiTemplateParts.Fill((RectTransform)root.Transform);
        // The menu moves the list through its local position, which is measured from the parent's
        // pivot. A centred pivot makes 0 the middle of the screen and ListOffset the place 150
        // below it, the two heights the menu switches between.
        rect.Pivot = new Vector2(0.5f, 0.5f);
        root.AddComponent<Canvas>();
        root.AddComponent<CGraphicRaycaster>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<CCanvasMenuActivator>();
        // The menu is added before any of its children exist. Its Initialize wires the close
        // button and searches the children for the pooled list, so it must run only after Build is
        // done; run earlier, it would skip the button silently and log that the list is missing.
        var menu = root.AddComponent<CRestoreEpisodeMenu>();
        menu.Strategies = [new CBlendMenuStrategy { OpenAnim = new(CBlendMenuStrategy.CMenuAnim.Rising(), 0.2f), CloseAnim = new(CBlendMenuStrategy.CMenuAnim.Falling(), 0.2f) }];

        var panel = CUiTemplateParts.Centred(rect, "Panel", Vector2.Zero, PanelSize);
        Image(panel, PanelColor);
        // The title spans x 100 to 1660 and the close button begins at 1650, so the two overlap by
        // 10. Texts take no taps, so that strip still belongs to the button.
        menu.Title = Text(CUiTemplateParts.Placed(panel, "Title", new Rect(100f, 715f, PanelSize.X - 200f, 90f)), 56f, InkColor);
        menu.CloseButton = CloseButton(CUiTemplateParts.Placed(panel, "Close", new Rect(PanelSize.X - 110f, 720f, 90f, 90f)));

        // Measured from the panel's middle, the bar runs from 110 to 240, as the panel's bottom
        // edge is at -410. The list below it runs from -370 to 70, which leaves a gap of 40.
        // Changing BarRect, ListOffset or ListSize changes that gap.
        menu.ProgressBar = ProgressBar(CUiTemplateParts.Placed(panel, "ProgressBar", BarRect));
        // The list hangs on the root, not on the panel, so its offset counts from the root's
        // middle. When the menu lifts it to 0 it runs from -220 to 220 and covers the bar's place,
        // which is why the menu hides the bar in the same step.
        menu.PoolViewProvider = TaskList(rect);

        var empty = CUiTemplateParts.Centred(rect, "EmptyText", new Vector2(0f, ListOffset), new Vector2(1200f, 120f));
        var emptyText = Text(empty, 48f, InkColor);
        empty.GameObject.AddComponent<CUiLocalizedText>().Key = "RestoreMenu.Empty";
        _ = emptyText;
        // The menu shows and hides this text by colour alone, white or fully clear, and the object
        // stays active throughout. It shares the list's centre, so it appears where the cards
        // would be.
        menu.EmptyText = empty.GameObject.AddComponent<CUiComponentGraphicGroup>();
        return root;
    }

    /// <summary>
    /// The square face carries the colour and the button; the cross is two white bars turned 45
    /// degrees each way about their common centre.
    /// </summary>
    private static CUiButton CloseButton(RectTransform rect)
    {
        Image(rect, CloseColor);
        var button = rect.GameObject.AddComponent<CUiButton>();
        foreach (var angle in new[] { 45f, -45f })
        {
            var bar = CUiTemplateParts.Centred(rect, "Bar", Vector2.Zero, new Vector2(60f, 12f));
            // The quaternion takes radians, so 45 degrees becomes about 0.785.
            bar.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
            Image(bar, Color.White).RaycastTarget = false;
        }

        return button;
    }

    /// <summary>
    /// Two sliders of equal size lie over one track, the glow added after the plain fill, so equal
    /// values cover equal lengths. The percentage spans the same track, and the final crate starts
    /// 20 past the track's end and reaches the bar's right edge at 1500.
    /// </summary>
    private static CRestoreEpisodeProgressBar ProgressBar(RectTransform rect)
    {
        var bar = rect.GameObject.AddComponent<CRestoreEpisodeProgressBar>();
        var track = CUiTemplateParts.Placed(rect, "Track", TrackRect);
        Image(track, TrackColor);
        bar.Slider = Slider(track, "Slider", FillColor, out _);
        var glow = Slider(track, "Glow", GlowColor, out var glowRect);
        // Zero alpha hides the glow together with its fill while the object stays active; it shows
        // only once something raises the alpha.
        glowRect.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        glowRect.GameObject.AddComponent<CUiComponentCanvasGroup>();
        bar.GlowSlider = glow;
        bar.Text = Text(CUiTemplateParts.Placed(rect, "Percent", new Rect(TrackRect.X, TrackRect.Y, TrackRect.Width, TrackRect.Height)), 40f, Color.White);

        var area = CUiTemplateParts.Placed(rect, "Milestones", new Rect(TrackRect.X, TrackRect.Y + 60f, TrackRect.Width, MarkerSize.Y));
        area.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot from the corner to the middle would shift the area by half its size, so
        // half the size is added back: (0, 90) becomes (680, 135) for an area of 1360 by 90. The
        // area reaches 180 above the bar's bottom, 50 beyond the bar itself but still under the
        // title.
        area.AnchoredPosition += area.SizeDelta * 0.5f;
        bar.MilestoneRewardsArea = area;
        bar.MilestoneRewardTemplate = MarkerTemplate();

        var crate = CUiTemplateParts.Placed(rect, "FinalReward", CrateRect);
        Image(crate, Color.White);
        // The final reward looks for its picture on its own object and for its button among its
        // children. This component therefore has to stay on the crate, and the button has to stay
        // below it.
        crate.GameObject.AddComponent<CUiComponentImage>();
        var tap = CUiTemplateParts.Fill(CUiTemplateParts.Child(crate, "Button"));
        // A clear image draws nothing but gives the button a surface to be hit across the whole
        // crate.
        Image(tap, new Color(1f, 1f, 1f, 0f));
        tap.GameObject.AddComponent<CUiButton>();
        bar.FinalReward = crate.GameObject.AddComponent<CRestoreEpisodeFinalReward>();
        return bar;
    }

    /// <summary>
    /// Returns the wrapper component and also hands out the slider's rectangle, because the glow
    /// needs further components on the same object. The fill is connected and set to zero before
    /// the wrapper is added.
    /// </summary>
    private static CUiComponentSlider Slider(RectTransform track, string name, Color fillColor, out RectTransform rect)
    {
        rect = CUiTemplateParts.Fill(CUiTemplateParts.Child(track, name));
        var slider = rect.GameObject.AddComponent<Slider>();
        // The slider only displays progress, so the player cannot drag it.
        slider.Interactable = false;
        // The fill's own colour is switched between white and clear, so its look lies in its sprite.
        var fill = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Fill"));
        var fillImage = Image(fill, Color.White);
        fillImage.Sprite = CUiTemplateParts.SolidSprite(fillColor);
        fillImage.RaycastTarget = false;
        fill.GameObject.AddComponent<CUiComponentImage>();
        slider.FillRect = fill;
        slider.Value = 0f;
        return rect.GameObject.AddComponent<CUiComponentSlider>();
    }

    /// <summary>
    /// Stacks three faces of equal size: the reward, the claim button and the claimed mark. The
    /// last two start inactive, so a marker shows its plain reward until its component switches
    /// them.
    /// </summary>
    private static GameObject MarkerTemplate()
    {
        var rect = (RectTransform)new GameObject("MilestoneReward", withRectTransform: true).Transform;
        // With anchors and pivot in the middle, a marker's position is its centre counted from its
        // parent's centre. The milestone area has a centred pivot as well, so its left and right
        // ends lie at -680 and 680.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = MarkerSize;
        var marker = rect.GameObject.AddComponent<CRestoreEpisodeMilestoneReward>();

        var reward = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Reward"));
        Image(reward, RewardColor);
        var lid = CUiTemplateParts.Centred(reward, "Lid", new Vector2(0f, 20f), new Vector2(MarkerSize.X, 14f));
        Image(lid, new Color(0.40f, 0.25f, 0.60f));
        marker.RewardVisual = reward.GameObject.AddComponent<CUiValueEntityVisual>();

        var claim = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Claim"));
        Image(claim, ClaimColor);
        var button = claim.GameObject.AddComponent<CUiButton>();
        var tweener = claim.GameObject.AddComponent<CTweener>();
        tweener.Strategy = new CPulseTweenStrategy { Size = new Vector3(1.15f, 1.15f, 1f), Duration = 0.4f };
        var star = CUiTemplateParts.Centred(claim, "Star", Vector2.Zero, new Vector2(40f, 40f));
        // The star lies on the claim face and would otherwise catch the taps meant for the button.
        Image(star, StarColor).RaycastTarget = false;
        marker.ClaimButton = button;
        claim.GameObject.SetActive(false);

        var claimed = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Claimed"));
        Image(claimed, CheckColor);
        marker.ClaimedVisual = claimed.GameObject;
        claimed.GameObject.SetActive(false);

        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// Nests three levels: the list holds the scrolling, the viewport clips, and the content
    /// carries the layout and the cards. The item provider is returned because the menu also asks
    /// it for the cards on show.
    /// </summary>
    private static CPooledViewItemProvider TaskList(RectTransform root)
    {
        var list = CUiTemplateParts.Centred(root, "Tasks", new Vector2(0f, ListOffset), ListSize);
        var viewport = CUiTemplateParts.Fill(CUiTemplateParts.Child(list, "Viewport"));
        viewport.GameObject.AddComponent<RectMask2D>();
        viewport.GameObject.AddComponent<CPooledViewVisibilityChecker>();
        // The clear image lets a drag that starts in the gap between two cards reach the list.
        Image(viewport, new Color(1f, 1f, 1f, 0f));
        var content = CUiTemplateParts.Child(viewport, "Content");
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        // The content is pinned to the viewport's left edge at full height and starts with no
        // width, growing to the right from its left pivot. At 330 from card to card, five cards
        // take 1620 and fit in the list's 1640, while six take 1950 and have to scroll.
        content.SizeDelta = Vector2.Zero;
        // The band comes first: the list drives the first layout it finds, the band, over the row it follows.
        var band = content.GameObject.AddComponent<CPooledViewRubberBandPositionProvider>();
        band.TargetPositionProviderObject = content.GameObject;
        var row = content.GameObject.AddComponent<CHorizontalPooledViewPositionProvider>();
        row.CellSize = CardSize;
        row.Spacing = CardSpacing;
        content.GameObject.AddComponent<CPooledViewContentSizeSetter>();
        var items = content.GameObject.AddComponent<CPooledViewItemProvider>();
        items.Template = CardTemplate();

        var scroll = list.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Vertical = false;
        // Scrolling starts off, the same state the menu leaves it in after closing; each opening
        // turns it on.
        scroll.Enabled = false;
        list.GameObject.AddComponent<CPooledViewRubberBandUpdater>();
        // The menu takes the object of this component as the container it moves up and down. It
        // must sit on the outer list, or only part of the list would move.
        list.GameObject.AddComponent<CScrollRectPooledView>().ScrollRect = scroll;
        return items;
    }

    /// <summary>
    /// Measured from the card's middle, the icon covers -15 to 185, the title -110 to -30 and the
    /// buy button -200 to -120, within a card that ends at 210 and -210. A larger part soon meets
    /// its neighbour, as the gaps are only 10 to 15.
    /// </summary>
    private static GameObject CardTemplate()
    {
        // Anchored at the content's pivot, so a card the list no longer places stays put while the content resizes.
        var rect = (RectTransform)new GameObject("RestoreEpisodeTask", withRectTransform: true).Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = CardSize;
        Image(rect, CardColor);
        var card = rect.GameObject.AddComponent<CRestoreEpisodeTask>();
        rect.GameObject.AddComponent<CRestoreEpisodeTaskAudioHandler>();

        var icon = CUiTemplateParts.Centred(rect, "Icon", new Vector2(0f, 85f), new Vector2(200f, 200f));
        Image(icon, Color.White).RaycastTarget = false;
        card.Icon = icon.GameObject.AddComponent<CUiComponentImage>();
        card.Title = Text(CUiTemplateParts.Centred(rect, "Title", new Vector2(0f, -70f), new Vector2(280f, 80f)), 32f, InkColor);
        card.BuyButton = BuyButton(CUiTemplateParts.Centred(rect, "BuyButton", new Vector2(0f, -160f), new Vector2(240f, 80f)));

        // The checkmark has the buy button's centre and height, so it takes the button's place on
        // a done card. It starts inactive.
        var check = CUiTemplateParts.Centred(rect, "Checkmark", new Vector2(0f, -160f), new Vector2(80f, 80f));
        Image(check, CheckColor).RaycastTarget = false;
        var tick = CUiTemplateParts.Centred(check, "Tick", Vector2.Zero, new Vector2(50f, 14f));
        Image(tick, Color.White).RaycastTarget = false;
        card.Checkmark = check;
        check.GameObject.SetActive(false);

        var overlay = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Overlay"));
        // The overlay covers the whole card, the buy button included, so it must let taps through
        // or the button could not be pressed.
        Image(overlay, OverlayColor).RaycastTarget = false;
        card.BackgroundOverlay = overlay.GameObject.AddComponent<CUiComponentImage>();

        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// Two groups fill the same face: one for an offer's price, advert and reward, the other for a
    /// price shown as a star and an amount. Both stay active here, and only the advert icon starts
    /// hidden; the rest is left to the visual component that receives them.
    /// </summary>
    private static CUiBuyButton BuyButton(RectTransform face)
    {
        Image(face, BuyColor);
        face.GameObject.AddComponent<CUiButton>();
        var visual = face.GameObject.AddComponent<CUiBuyButtonVisual>();
        var button = face.GameObject.AddComponent<CUiBuyButton>();

        var offer = CUiTemplateParts.Fill(CUiTemplateParts.Child(face, "Offer"));
        visual.OfferVisualParent = offer.GameObject;
        visual.PriceText = Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(offer, "Price")), 40f, Color.White);
        visual.AmountLeftText = Text(CUiTemplateParts.Centred(offer, "AmountLeft", new Vector2(0f, -30f), new Vector2(220f, 30f)), 22f, Color.White);
        var ad = CUiTemplateParts.Centred(offer, "AdIcon", Vector2.Zero, new Vector2(60f, 60f));
        Image(ad, StarColor).RaycastTarget = false;
        visual.AdVisual = ad.GameObject;
        ad.GameObject.SetActive(false);
        // The advert text uses exactly the same strip as the amount left, so the two would
        // overprint if both held text.
        visual.AdText = Text(CUiTemplateParts.Centred(offer, "AdText", new Vector2(0f, -30f), new Vector2(220f, 30f)), 22f, Color.White);
        visual.RewardEntityVisualParent = CUiTemplateParts.Centred(offer, "Reward", new Vector2(0f, 30f), new Vector2(80f, 30f)).GameObject;

        var entity = CUiTemplateParts.Fill(CUiTemplateParts.Child(face, "Entity"));
        visual.PriceEntityVisualParent = entity.GameObject;
        var star = CUiTemplateParts.Centred(entity, "Star", new Vector2(-70f, 0f), new Vector2(50f, 50f));
        Image(star, StarColor).RaycastTarget = false;
        var price = entity.GameObject.AddComponent<CUiValueEntityPriceVisual>();
        // The amount is shifted right to make room for the star: the star's box covers -95 to -45
        // and the amount's -50 to 100, inside a face that ends at 120 either way.
        price.Amount = Text(CUiTemplateParts.Centred(entity, "Amount", new Vector2(25f, 0f), new Vector2(150f, 70f)), 44f, Color.White);
        var charge = entity.GameObject.AddComponent<CUiChargeablePriceVisual>();
        charge.Price = price;
        visual.ChargeablePriceVisual = charge;
        // The button and its visual share this one price component, so a change made through
        // either shows in both.
        button.ChargeablePriceVisual = charge;
        return button;
    }

    /// <summary>
    /// The image is returned so that callers can turn off taps on pieces that are only decoration;
    /// faces that carry a button must keep them.
    /// </summary>
    private static Image Image(RectTransform rect, Color color) => CUiTemplateParts.Image(rect, color);

    // Texts let taps through to what lies under them.
    private static CUiComponentText Text(RectTransform rect, float size, Color color)
    {
        var text = CUiTemplateParts.Text(rect, size, color);
        // Relies on the text component being on this same object; if the helper put it elsewhere,
        // building the menu would fail here with a null reference.
        rect.GameObject.GetComponent<UiText>()!.RaycastTarget = false;
        return text;
    }
}
