/*
 * Keeps one fixed table that turns a scene name into a new scene object. The static initialiser
 * fills it once, and each row carries a factory delegate instead of a finished scene, so listing
 * or checking names constructs no scene. A caller can test a name with Contains first or go
 * straight to Create and handle null; both use the same ordinal, case-insensitive comparison, so
 * they agree on which names exist. All and NameList read the same table, so a new row reaches
 * lookup, listing and messages together, in row order.
 */
using Selk.Client.Demo;
using Selk.Client.Scenes;

namespace Selk.Client;

/// <summary>
/// The scenes <c>--scene NAME</c> can open. To add a showcase of a platform part, write a class implementing
/// <see cref="IClientScene"/> (in src/Client/Scenes) and add one line to <see cref="Entries"/>; its window
/// test then runs the client with <c>--scene</c> and that name.
/// </summary>
public static class ClientSceneRegistry
{
    /// <summary>The demonstration scene's name.</summary>
    public const string DemoName = "demo";

    /// <summary>
    /// Names must stay unique even when letter case is ignored: Create stops at the first match, so
    /// a second row with the same name would still be listed but could not be opened. One class may
    /// serve several rows: "level-hud" and "level-boosters" both make a LevelHudScene, and "goods"
    /// and "goods-start" both make a GoodsScene, the second with its level and start options passed
    /// in. The LevelHudScene rows hand over a delegate for the show instead of a show, so the row
    /// itself does not create one. Row order is also the order in which All and NameList present
    /// the scenes.
    /// </summary>
    private static readonly ClientSceneEntry[] Entries =
    [
        new(DemoName, "three lit shapes, the title and a status panel", () => new DemoScene()),
        new("board", "lit primitives inside board walls, an outline, a gradient line, a greyscale item, an episode-shader item and a blurred copy", () => new BoardScene()),
        new("bundles", "a bundle served over loopback HTTP and downloaded: its sprite, its lit mesh and its looping sound", () => new BundlesScene()),
        new("ui-gallery", "sliced and filled images, button looks, a slider, a masked scroll list, rich text and an input field", () => new UiGalleryScene()),
        new("render", "a floor mirroring a coloured cube and slats through planar reflections, with depth-of-field bands at the top and bottom", () => new RenderEffectsScene()),
        new("content-gallery", "one generated item of every archetype and the first episode's home, loaded from content bundles", () => new ContentGalleryScene()),
        new("motion", "a clip-animated cube with a tweened pulse, a world particle burst and a sequenced panel", () => new MotionScene()),
        new("texts", "a ticking timer with digits at a fixed width, the duration formats, Czech and Spanish letters and a player's name shown as typed", () => new TextsScene()),
        new("items", "the triple-match level scene's camera over a row of one content item from its bundle, the middle one selected: enlarged and outlined", () => new ItemsScene()),
        new("level-hud", "a generated level with four goals settled under the triple-match HUD: a counted, a plus and a locked booster, 1:15 on the hard background, the low-space marker lit; a finished goal leaving, then the low-time tint (steps shot beside --screenshot: settled, recycle)", () => new LevelHudScene(() => new LevelHudLookShow())),
        new("level-boosters", "the same level with every in-level booster owned, used in turn through the HUD: the magnet carrying three goal items, the undo's hammer, the fan and the heap after it, the freeze holding the countdown (steps shot beside --screenshot: magnet, hammer, fan, heap)", () => new LevelHudScene(() => new LevelBoostersShow())),
        new("prelevel", "a generated level started with the flash, clock and plus-one pre-boosters and win-streak tier 2 under the HUD: lightning strikes, the pre-booster clock flying to the countdown with its seconds, one more panel cell, the tier's banner and the streak's items", () => new PreLevelScene()),
        new("play", "a generated level played by a scripted mouse: five clicks on uncovered items, three alike merging away and two resting in the panel row", () => new PlayScene()),
        new("heap", "a generated level's items dropped in the mixer's order at the standard drop points, piled up inside the triple-match board's walls", () => new HeapScene()),
        new("shelf", "the goods-sort scene's item factory putting content goods on three front and three back points, the back three grey", () => new ShelfScene()),
        new("renovation", "the renovation scene's pedestal and gate through its camera, dragged by a scripted mouse to another side and past the yaw limit, overshooting and springing back", () => new RenovationScene()),
        new("goods", "a generated goods-sort level on its shelves, goods dragged with a scripted mouse until a triple merges and the back row comes forward", () => new GoodsScene()),
        new("specials", "a generated goods-sort level with a locked shelf, a generator, a travelling conveyor and a stack; a triple merged on the open shelves takes the lock off", () => new ShelfKindsScene()),
        new("goods-start", "the first goods-sort level loaded and started as the game starts it: its countdown standing at the level's 1:25 until the scripted mouse's first drag, then running", () => new GoodsScene(Selk.LocalServer.Levels.LevelGenerator.FirstGoodsSortLevel, scripted: true, throughStart: true)),
        new("boosters", "a generated goods-sort level: the magnet holding three alike, then an event item flying with its trail to the collected-items row", () => new BoostersScene()),
        new("menus", "two sample menus opened one after the other through the menu queue, fading in over the moving dark underlay", () => new MenusScene()),
        new("list", "1,000 rows in a pooled scroll view, each with a running countdown, dragged upwards by a scripted pointer", () => new ListScene()),
        new("signin", "the profile conflict dialog of a social sign-in: this device's profile and the server's side by side, a button for each and a close button", () => new SignInScene()),
        new("dialog", "an in-game dialog opened by a dialog request: its panel, header and text and a red and a green button over the dimmed scene", () => new DialogScene()),
        new("effects", "a burst of 20 coins flying from a point to the coin counter, held mid-way for a while, and a rising tooltip", () => new EffectsScene()),
        new("loading", "the loading screen with its status line and the download bar at 40 % reading 6/15MB", () => new LoadingScene()),
        new("ads", "the consent form for personalised adverts while no choice is stored, then a rewarded placeholder advert counting down over the scene", () => new AdsScene()),
        new("hud", "the renovation HUD (level, lives refilling, 12 345 coins, gems, a bottom row with one locked button) under a sample shop that lifts the coin counter above it, then charges a 100-coin price coin by coin", () => new HudScene()),
        new("shop", "buy buttons in four looks (an unaffordable coin price in red, free, the advert icon, a real-money offer with 2/5 available) and a padlocked feature reading its level", () => new ShopScene()),
        new("level-info", "the level-info menu of a hard level (a counted, a \"+\" and a locked pre-booster, a win streak of 2, an event banner), then the super-flashes menu at 7/10, then the not-enough-coins dialog", () => new LevelInfoScene()),
        new("announcements", "the renovation HUD's announcements: three task cards stacking and flying one by one to the restore button, a finished episode's card rising and flying off, then the beat-levels tutorial screen after its clip", () => new AnnouncementsScene()),
        new("restore", "the restore-episode menu: task cards with icons, titles and prices, one free; the free card bought, then the bar gliding past a milestone that turns claimable, with its percentage and final crate, while the bought card slides out of the list", () => new RestoreScene()),
        new("periphery", "a marker badge of 3, shown and pulsing, beside a hidden one of 0, and one horizontally sliced image at three widths", () => new PeripheryScene()),
    ];

    /// <summary>Every registered scene, in the order listed.</summary>
    public static IReadOnlyList<ClientSceneEntry> All => Entries;

    /// <summary>The scene named <paramref name="name"/> (letter case ignored), made new; null for an unknown name.</summary>
    public static IClientScene? Create(string name)
    {
        // Walks the rows from the top and leaves at the first match, so finding the row and
        // running its factory take a single pass with no earlier call to Contains. For "Board",
        // the "demo" row fails, the "board" row matches, and a BoardScene comes back without the
        // later rows being looked at.
        foreach (var entry in Entries)
        {
            // The whole name has to match: "level" does not find "level-hud", and surrounding
            // spaces are not trimmed. Ordinal comparison keeps the result independent of the
            // current culture, so "SIGNIN" finds "signin" even under Turkish casing rules. A null
            // or empty name equals no row and ends in the null result instead of an exception.
            if (string.Equals(entry.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                // The factory runs here, so two calls with "demo" give two separate DemoScene
                // objects that share no instance state. The scene is constructed but not yet
                // built; its Build still has to be called with a context. An exception thrown by
                // the constructor passes to the caller and is not turned into null.
                return entry.Create();
            }
        }

        // Null is the only sign of an unknown name, and there is no fallback to the demo scene, so
        // the caller must check before using the result. NameList supplies the valid names for the
        // message.
        return null;
    }

    /// <summary>True when a scene of that name (letter case ignored) is registered.</summary>
    public static bool Contains(string name) => Array.Exists(Entries, e => string.Equals(e.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The registered names, comma-separated, for messages.</summary>
    public static string NameList => string.Join(", ", Entries.Select(e => e.Name));
}
