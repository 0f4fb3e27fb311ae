/*
 * Assembles the level-info menu's object tree in code and wires its components by filling their
 * fields. Register stores a factory; each call of it runs Build, which makes the root with the
 * menu component, then Content, the panel and the banner strip, calling a helper for each larger
 * panel part. BuildTitle writes into the menu itself, while the other helpers return the component
 * that Build assigns. Positions in the colour arrays become look indexes for the components, so
 * their order matters. Some components find their partners by lookup on the same object or below
 * it, so where a component is added matters too.
 */
using System.Numerics;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.WinStreak;
using UI.Buttons;
using UI.FeatureLocking;
using UI.General;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The allowlisted builder of the home level-info menu's template (reference 1890 × 900): the panel with the title
/// on its difficulty background, the win-streak panel, the pre-booster row and Play with its difficulty marker, and
/// above the panel the live-event banner strip, empty until event banners are added under it.
/// </summary>
public static class CLevelInfoMenuTemplateBuilder
{
    /// <summary>The builder id the content names.</summary>
    public const string BuilderId = "LevelInfoMenu";

    /// <summary>The bundle path of the template.</summary>
    public const string TemplatePath = "Menus/LevelInfoTovarn";

    /// <summary>The panel's size.</summary>
    public static readonly Vector2 PanelSize = new(1100f, 640f);

    /// <summary>The panel's designed local y: its place while a banner shows above it.</summary>
    public const float PanelYWithBanner = -70f;

    /// <summary>The banner strip's centre from the screen's centre, and its size.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) BannerStrip = (new Vector2(0f, 330f), new Vector2(900f, 110f));

    /// <summary>A pre-booster button's size.</summary>
    public static readonly Vector2 BoosterSize = new(150f, 150f);

    /// <summary>The colours of the panel and its parts.</summary>
    public static readonly Color PanelColor = new(0.99f, 0.94f, 0.80f);

    /// <summary>The title backgrounds by difficulty: normal, hard, extra hard.</summary>
    public static readonly Color[] TitleColors = [new(0.22f, 0.45f, 0.85f), new(0.80f, 0.20f, 0.55f), new(0.55f, 0.05f, 0.10f)];

    /// <summary>Play's looks by difficulty: normal, hard, extra hard.</summary>
    public static readonly Color[] PlayColors = [new(0.22f, 0.74f, 0.30f), new(0.85f, 0.30f, 0.60f), new(0.70f, 0.12f, 0.15f)];

    /// <summary>The difficulty marker's tag.</summary>
    public static readonly Color MarkerColor = new(0.95f, 0.15f, 0.35f);

    /// <summary>The win-streak panel's background.</summary>
    public static readonly Color WinStreakColor = new(0.80f, 0.90f, 0.98f);

    /// <summary>A pre-booster button, normal and selected.</summary>
    public static readonly Color[] BoosterColors = [new(0.98f, 0.70f, 0.25f), new(0.45f, 0.80f, 0.35f)];

    /// <summary>The count badge with an amount, and for "+", free or a timer.</summary>
    public static readonly Color[] BadgeColors = [new(0.90f, 0.35f, 0.15f), new(0.20f, 0.65f, 0.30f)];

    /// <summary>The padlock.</summary>
    public static readonly Color LockColor = new(0.35f, 0.35f, 0.40f);

    /// <summary>The engine pictures by tier 0 to 3.</summary>
    public static readonly Color[] EngineColors = [new(0.60f, 0.60f, 0.62f), new(0.80f, 0.55f, 0.30f), new(0.75f, 0.75f, 0.80f), new(0.95f, 0.80f, 0.20f)];

    /// <summary>The bonus icons: flash and clock.</summary>
    public static readonly Color[] BonusColors = [new(1f, 0.85f, 0.15f), new(0.30f, 0.55f, 0.95f)];

    /// <summary>
    /// Used for the win-streak bonus counts; the title, badge, timer, lock and Play texts are
    /// white.
    /// </summary>
    private static readonly Color TextColor = new(0.30f, 0.20f, 0.12f);

    /// <summary>Registers the builder.</summary>
    public static TemplateBuilders Register(TemplateBuilders builders)
    {
        ArgumentNullException.ThrowIfNull(builders);
        // Nothing is built at registration: the lambda ignores its argument and runs Build at each
        // call, so every call yields a separate object tree.
        builders.Register(BuilderId, _ => Build());
        // Hands back the registry it was given, so registrations can be chained.
        return builders;
    }

    /// <summary>The menu template.</summary>
    public static GameObject Build()
    {
        // The menu component sits on the root itself; the helpers below fill its fields, and the
        // root's object is what Build returns.
        var menu = CMenuTemplateParts.Root<CLevelInfoMenuTovarn>("LevelInfoTovarn", out var root);
        menu.Strategies = [CMenuTemplateParts.Fade(0.2f)];

        // The first clip player under the menu is the win-streak intro.
        CMenuTemplateParts.Clip(root, "WinStreakIntro", 1f);
        // The clips made further down (EngineChange, Click, Unlock, Tick, Multiplier) all hang
        // below Content, which is created after the intro clip. Keep that order for a lookup that
        // takes the first clip player.
        var content = CUiTemplateParts.Fill(CUiTemplateParts.Child(root, "Content"));
        content.GameObject.AddComponent<RectMask2D>();

        // With a height of 640 and its centre at -70, the panel reaches from -390 to 250 around
        // Content's centre, which leaves the space above 250 to the banner strip.
        var panel = CUiTemplateParts.Centred(content, "Panel", new Vector2(0f, PanelYWithBanner), PanelSize);
        CUiTemplateParts.Image(panel, PanelColor);
        menu.Panel = panel;
        BuildTitle(menu, panel);
        menu.CloseButton = CMenuTemplateParts.CloseButton(panel, new Vector2(510f, 280f));
        menu.WorldOfEngines = BuildWinStreak(panel);
        menu.Boosters = BuildBoosters(panel);
        menu.PlayButton = BuildPlay(panel);
        menu.MultiplierAnimation = CMenuTemplateParts.Clip(panel, "Multiplier", 0.3f);
        menu.TimerIcon = TimerIcon(panel, "TimerIcon", new Vector2(-480f, 280f));

        // The strip is a child of Content, not of the panel, so moving the panel does not carry it
        // along. Its centre of 330 and height of 110 make it span 275 to 385, 25 units above the
        // panel's top edge at 250.
        var strip = CUiTemplateParts.Centred(content, "Banners", BannerStrip.Centre, BannerStrip.Size);
        menu.LiveEventBanners = strip.GameObject.AddComponent<CLiveEventBanners>();
        return root.GameObject;
    }

    /// <summary>
    /// Fills two menu fields, DifficultyVisual and Title, which is why it takes the menu and
    /// returns nothing.
    /// </summary>
    private static void BuildTitle(CLevelInfoMenuTovarn menu, RectTransform panel)
    {
        // The index is the difficulty: 0 normal, 1 hard, 2 extra hard. The same order is relied on
        // below when the sprites go to the visual's three fields.
        var sprites = TitleColors.Select(CUiTemplateParts.SolidSprite).ToArray();
        var bg = CUiTemplateParts.Centred(panel, "TitleBg", new Vector2(0f, 270f), new Vector2(700f, 90f));
        // The normal look is the starting one. It stays if CLevelInfoDifficultyVisual.Set finds no
        // user, no next level or a difficulty without a sprite, because Set then leaves the image
        // alone. White tinting keeps the sprite's own colour.
        CUiTemplateParts.Image(bg, Color.White).Sprite = sprites[0];
        var visual = bg.GameObject.AddComponent<CLevelInfoDifficultyVisual>();
        visual._titleBg = bg.GameObject.AddComponent<CUiComponentImage>();
        visual._normalTitleBg = sprites[0];
        visual._hardTitleBg = sprites[1];
        visual._extraHardTitleBg = sprites[2];
        menu.DifficultyVisual = visual;
        menu.Title = CUiTemplateParts.Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(bg, "Title")), 56f, Color.White);
    }

    /// <summary>
    /// Builds the engine picture at the left, the tier bar in the middle and the bonuses at the
    /// right, and hands them to one CLevelInfoWorldOfEngines.
    /// </summary>
    private static CLevelInfoWorldOfEngines BuildWinStreak(RectTransform panel)
    {
        var rect = CUiTemplateParts.Centred(panel, "WinStreak", new Vector2(0f, 120f), new Vector2(900f, 170f));
        CUiTemplateParts.Image(rect, WinStreakColor);
        rect.GameObject.AddComponent<CLevelInfoWorldOfEnginesAudioHandler>();
        var streak = rect.GameObject.AddComponent<CLevelInfoWorldOfEngines>();
        var engines = EngineColors.Select(CUiTemplateParts.SolidSprite).ToArray();
        // The old and the current engine lie at the same place with the same size and share one
        // sprite array, where the index is the tier. Change both lines together, or the picture
        // jumps when one replaces the other.
        streak._engineSpriteOld = Swapper(CUiTemplateParts.Centred(rect, "EngineOld", new Vector2(-370f, 0f), new Vector2(130f, 130f)), engines);
        streak._engineSprite = Swapper(CUiTemplateParts.Centred(rect, "Engine", new Vector2(-370f, 0f), new Vector2(130f, 130f)), engines);
        streak._engineSpriteAnimation = CMenuTemplateParts.Clip(rect, "EngineChange", 0.4f);

        var bar = CUiTemplateParts.Centred(rect, "Slider", new Vector2(-40f, 0f), new Vector2(420f, 40f));
        var slider = bar.GameObject.AddComponent<CCompositeSlider>();
        // The count comes from a newly created config, so it is that class's default and is fixed
        // when the template is built.
        var tiers = new CWinStreakConfig().WinStreakTierCount;
        // Splits the 420-unit bar into equal parts with gaps of 6. With 3 tiers, for example, each
        // part is (420 - 12) / 3 = 136 wide, the parts start at 0, 142 and 284, and the last ends
        // exactly at 420. The 420 repeats the bar's width above, and the 6 recurs in the loop's
        // step, so change them together.
        var width = (420f - ((tiers - 1) * 6f)) / tiers;
        slider._childSliders = new Slider[tiers];
        for (var i = 0; i < tiers; i++)
        {
            var part = CUiTemplateParts.Placed(bar, "Tier" + i, new Rect(i * (width + 6f), 0f, width, 40f));
            CUiTemplateParts.Image(part, new Color(0.55f, 0.62f, 0.72f));
            var fill = CUiTemplateParts.Fill(CUiTemplateParts.Child(part, "Fill"));
            CUiTemplateParts.Image(fill, new Color(0.98f, 0.60f, 0.10f)).RaycastTarget = false;
            var child = part.GameObject.AddComponent<Slider>();
            // The sliders only display progress; the player cannot drag them.
            child.Interactable = false;
            child.FillRect = fill;
            // Stored by tier, so child 0 is the leftmost part.
            slider._childSliders[i] = child;
        }

        var rewardsRect = CUiTemplateParts.Centred(rect, "Rewards", new Vector2(250f, 0f), new Vector2(260f, 150f));
        var rewards = rewardsRect.GameObject.AddComponent<CWorldOfEnginesRewards>();
        // Links each boost id to its icon; the colours are taken in the order of BonusColors,
        // flash first.
        rewards._icons =
        [
            new CBonusIcons { _boostId = EWinStreakBoost.Flash, _sprite = CUiTemplateParts.SolidSprite(BonusColors[0]) },
            new CBonusIcons { _boostId = EWinStreakBoost.Clock, _sprite = CUiTemplateParts.SolidSprite(BonusColors[1]) },
        ];
        // Centres 130 apart with visuals 110 wide leave a gap of 20, and the pair takes 240 of the
        // 260 units of the rewards area.
        rewards._rewardVisuals = [Bonus(rewardsRect, "Bonus0", -65f), Bonus(rewardsRect, "Bonus1", 65f)];
        streak._rewards = rewards;
        streak._slider = slider;
        streak._infoButton = CMenuTemplateParts.Button(rect, "Info", new Vector2(420f, 55f), new Vector2(44f, 44f), new Color(0.25f, 0.50f, 0.90f), null);
        return streak;
    }

    /// <summary>
    /// Only the horizontal place differs between bonuses. The icon covers -18 to 62 and the count
    /// -70 to -26 vertically, so they do not touch within the height of 140.
    /// </summary>
    private static CUiWinStreakBonusVisual Bonus(RectTransform parent, string name, float x)
    {
        var rect = CUiTemplateParts.Centred(parent, name, new Vector2(x, 0f), new Vector2(110f, 140f));
        var visual = rect.GameObject.AddComponent<CUiWinStreakBonusVisual>();
        var icon = CUiTemplateParts.Centred(rect, "Icon", new Vector2(0f, 22f), new Vector2(80f, 80f));
        CUiTemplateParts.Image(icon, Color.White);
        visual._icon = icon.GameObject.AddComponent<CUiComponentImage>();
        visual._countText = CUiTemplateParts.Text(CUiTemplateParts.Centred(rect, "Count", new Vector2(0f, -48f), new Vector2(110f, 44f)), 38f, TextColor);
        return visual;
    }

    /// <summary>
    /// Puts CLevelInfoBoosters and its row on one object, because CLevelInfoBoosters.Construct
    /// finds the row with GetComponent. On separate objects the row would be null, and Set would
    /// fill the list without showing a button.
    /// </summary>
    private static CLevelInfoBoosters BuildBoosters(RectTransform panel)
    {
        var rect = CUiTemplateParts.Centred(panel, "Boosters", new Vector2(0f, -55f), new Vector2(620f, 160f));
        var layout = rect.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 40f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // The layout places the buttons but leaves them their 150 × 150 size. Three buttons need 3
        // × 150 + 2 × 40 = 530 of the 620 units; four would need 720 and run past the row's edges.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        var boosters = rect.GameObject.AddComponent<CLevelInfoBoosters>();
        rect.GameObject.AddComponent<CLevelInfoBoostersRow>();
        // Builds a single button, from which the row makes the ones it shows.
        BoosterTemplate(rect);
        return boosters;
    }

    /// <summary>
    /// Builds the button with three children side by side: the icon, the Unlocked group and the
    /// Lock overlay. The icon stays visible in both states, greyed while locked, whereas the group
    /// is switched on and off as a whole.
    /// </summary>
    private static void BoosterTemplate(RectTransform row)
    {
        var rect = CUiTemplateParts.Centred(row, "Booster", Vector2.Zero, BoosterSize);
        var looks = BoosterColors.Select(CUiTemplateParts.SolidSprite).ToArray();
        var face = CUiTemplateParts.Image(rect, Color.White);
        face.Sprite = looks[0];
        rect.GameObject.AddComponent<CUiComponentImage>();
        // No field refers to this button: CLevelInfoBooster.Construct looks it up on its own
        // object, and Initialize sets the tap action on it.
        var button = rect.GameObject.AddComponent<CUiButton>();
        var swapper = rect.GameObject.AddComponent<CUiButtonSpriteSwapper>();
        // CLevelInfoBooster calls SetSprites with 0 for normal and 1 for selected, so the order of
        // BoosterColors must stay.
        swapper.Sprites = [.. looks.Select(sprite => new SSpriteSet(sprite, default))];
        var booster = rect.GameObject.AddComponent<CLevelInfoBooster>();
        booster._btnImage = swapper;
        // Must be on the booster's own object, where Construct looks for it; otherwise a choice
        // plays no click clip.
        rect.GameObject.AddComponent<CLevelInfoBoosterAnimationHandler>()._clickAnimation = CMenuTemplateParts.Clip(rect, "Click", 0.3f);
        _ = button;

        var icon = CUiTemplateParts.Centred(rect, "Icon", new Vector2(0f, 12f), new Vector2(90f, 90f));
        var iconImage = CUiTemplateParts.Image(icon, new Color(0.45f, 0.25f, 0.75f));
        iconImage.RaycastTarget = false;

        // Holds the badge, check mark, timer and infinity sign, which the lock hides and shows
        // together. Their own active states are kept meanwhile, so SetSelected can work on the
        // badge and check mark independently of the lock.
        var unlocked = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Unlocked"));
        var badge = CUiTemplateParts.Centred(unlocked, "Count", new Vector2(46f, -46f), new Vector2(70f, 56f));
        var badgeLooks = BadgeColors.Select(CUiTemplateParts.SolidSprite).ToArray();
        CUiTemplateParts.Image(badge, Color.White).Sprite = badgeLooks[0];
        badge.GameObject.AddComponent<CUiComponentImage>();
        var marker = badge.GameObject.AddComponent<CUiSpriteSwapper>();
        // Look 0 is the badge for an amount, look 1 the one for "+", free or a timer.
        marker.Sprites = badgeLooks;
        var amount = CUiTemplateParts.Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(badge, "Amount")), 40f, Color.White);
        booster._countMarker = badge.GameObject;

        var check = CUiTemplateParts.Centred(unlocked, "Selected", new Vector2(46f, 46f), new Vector2(48f, 48f));
        CUiTemplateParts.Image(check, new Color(0.15f, 0.75f, 0.25f));
        // Starts hidden while the badge starts shown, which matches an unselected button;
        // SetSelected later switches the two in opposite directions.
        check.GameObject.SetActive(false);
        booster._selectedMarker = check.GameObject;

        // The timer's parts show only while the infinite form runs: the group fades them with the time left.
        var timer = CUiTemplateParts.Centred(unlocked, "Timer", new Vector2(0f, -58f), new Vector2(150f, 34f));
        var timeLeft = CUiTemplateParts.Text(timer, 26f, Color.White);
        var infinity = CUiTemplateParts.Centred(unlocked, "Infinity", new Vector2(-48f, 48f), new Vector2(40f, 40f));
        CUiTemplateParts.Image(infinity, new Color(0.20f, 0.55f, 0.95f));
        // Sits below Timer and so belongs to the timer's group. The infinity sign is Timer's
        // sibling, which is why the binder receives it separately.
        booster._timerIcon = TimerIcon(timer, "TimerIcon", new Vector2(-62f, 28f));
        booster._timerIcon.GameObject.AddComponent<CUiComponentImage>();

        // The booster drives these parts through the binder: BindTo for an owned entity, SetFree
        // and Unbind while a tutorial gives the booster.
        var binder = rect.GameObject.AddComponent<CBinderLevelInfoBoosterComponent>();
        binder._ownedAmountText = amount;
        binder._markerSprite = marker;
        binder._timeLeftText = timeLeft;
        binder._timerGroup = timer.GameObject.AddComponent<CUiComponentGraphicGroup>();
        binder._infinityIcon = infinity.GameObject.AddComponent<CUiComponentImage>();
        booster._entity = binder;

        // Lies beside Unlocked, not in it: SetLocked deactivates that group and would hide the
        // padlock and the level with it. The booster finds the overlay by searching its children,
        // inactive ones included.
        var lockRect = CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Lock"));
        var overlay = lockRect.GameObject.AddComponent<CLevelInfoBoosterLock>();
        var padlock = CUiTemplateParts.Centred(lockRect, "Padlock", new Vector2(0f, 12f), new Vector2(70f, 70f));
        CUiTemplateParts.Image(padlock, LockColor).RaycastTarget = false;
        CMenuTemplateParts.Clip(padlock, "Unlock", 0.5f);
        var animatedLock = padlock.GameObject.AddComponent<CUiAnimatedLock>();
        var info = CUiTemplateParts.Centred(lockRect, "UnlockLevel", new Vector2(0f, -55f), new Vector2(160f, 44f));
        info.GameObject.AddComponent<CanvasGroup>();
        overlay._unlockLevelInfo = info.GameObject.AddComponent<CUiComponentCanvasGroup>();
        overlay._unlockLevelText = CUiTemplateParts.Text(info, 32f, Color.White);
        overlay._animatedLock = animatedLock;
        // Just the face and the icon are greyed, since the rest of the button is hidden while
        // locked. SetUnlocked gives both a null material again.
        overlay._imagesToGrayscale = [face, iconImage];
        // The unlock animation fades a copy of this material, so the assigned one keeps its grey
        // strength for the next SetLocked.
        overlay._grayscaleMaterial = CMenuTemplateParts.GrayscaleMaterial();
        overlay._objectsTiDisable = [unlocked.GameObject];
        // The overlay and the booster share one padlock: the overlay shows, opens and hides it,
        // and the booster shakes it at a locked tap.
        booster._animatedLock = animatedLock;
    }

    /// <summary>
    /// Uses one swapper for the button's face, with looks in the order of PlayColors, and gives it
    /// to the play component as its difficulty look.
    /// </summary>
    private static CLevelInfoPlayButtonTovarn BuildPlay(RectTransform panel)
    {
        var rect = CUiTemplateParts.Centred(panel, "Play", new Vector2(0f, -240f), new Vector2(380f, 110f));
        var sprites = PlayColors.Select(CUiTemplateParts.SolidSprite).ToArray();
        CUiTemplateParts.Image(rect, Color.White).Sprite = sprites[0];
        rect.GameObject.AddComponent<CUiComponentImage>();
        rect.GameObject.AddComponent<CUiButton>();
        var face = rect.GameObject.AddComponent<CUiSpriteSwapper>();
        face.Sprites = sprites;
        CUiTemplateParts.Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(rect, "Label")), 56f, Color.White).GameObject.AddComponent<CUiLocalizedText>().Key = "Generic.Play";
        var play = rect.GameObject.AddComponent<CLevelInfoPlayButtonTovarn>();

        // Covers 52 to 98 above Play's centre, so it overlaps the button's top edge at 55 by 3
        // units. In the panel its top is at -142, just under the booster row's bottom at -135; a
        // taller marker would run into the row.
        var marker = CUiTemplateParts.Centred(rect, "Marker", new Vector2(0f, 75f), new Vector2(220f, 46f));
        CUiTemplateParts.Image(marker, MarkerColor);
        marker.GameObject.AddComponent<CUiComponentImage>();
        marker.GameObject.AddComponent<CUiComponentGraphicGroup>();
        play._markerText = CUiTemplateParts.Text(CUiTemplateParts.Fill(CUiTemplateParts.Child(marker, "Text")), 32f, Color.White);
        play._difficultySprites = [face];
        return play;
    }

    /// <summary>
    /// Serves both the menu's own timer and the one on the booster button. The image takes no
    /// raycasts, so it does not catch a tap meant for what lies under it.
    /// </summary>
    private static CUiAnimatedTimerIcon TimerIcon(RectTransform parent, string name, Vector2 centre)
    {
        var rect = CUiTemplateParts.Centred(parent, name, centre, new Vector2(44f, 44f));
        CUiTemplateParts.Image(rect, new Color(0.95f, 0.95f, 1f)).RaycastTarget = false;
        var icon = rect.GameObject.AddComponent<CUiAnimatedTimerIcon>();
        icon._animation = CMenuTemplateParts.Clip(rect, "Tick", 1f);
        return icon;
    }

    /// <summary>
    /// Shows the first sprite until a look is chosen, so the array needs at least one entry; an
    /// empty one throws at the index.
    /// </summary>
    private static CUiSpriteSwapper Swapper(RectTransform rect, Sprite[] sprites)
    {
        CUiTemplateParts.Image(rect, Color.White).Sprite = sprites[0];
        rect.GameObject.AddComponent<CUiComponentImage>();
        var swapper = rect.GameObject.AddComponent<CUiSpriteSwapper>();
        swapper.Sprites = sprites;
        return swapper;
    }
}
