using Selk.Platform.Bundles;
using ServerData.Bundles;

namespace Selk.Content.Building;

/// <summary>
/// The table of menu and HUD templates: bundle, template path and builder id. Each entry is written into its
/// bundle as a template naming the sprites of the menu sheet; menus built later add their rows here.
/// </summary>
public static class MenuTemplates
{
    /// <summary>The builder of the shared menu look.</summary>
    public const string MenuSkin = "MenuSkin";

    /// <summary>The builder of the home level-info menu.</summary>
    public const string LevelInfoMenu = "LevelInfoMenu";

    /// <summary>The builder of the super-flashes menu.</summary>
    public const string SuperFlashesMenu = "SuperFlashesMenu";

    /// <summary>The builder of the not-enough-coins dialog's content.</summary>
    public const string NotEnoughCoinsContent = "NotEnoughCoinsContent";

    /// <summary>The builder of the not-enough-coins dialog's buttons.</summary>
    public const string NotEnoughCoinsButtons = "NotEnoughCoinsButtons";

    /// <summary>The path of the menu sprite sheet in the shared bundle.</summary>
    public const string SheetPath = "Sprites/Menus";

    /// <summary>Every entry.</summary>
    public static readonly IReadOnlyList<MenuTemplate> All =
    [
        new(EBundleId.Core, "Menus/Skin", MenuSkin),
        new(EBundleId.Core, "Menus/LevelInfoTovarn", LevelInfoMenu),
        new(EBundleId.Core, "Menus/SuperFlashes", SuperFlashesMenu),
        new(EBundleId.Core, "Dialogs/NotEnoughCoinsContent", NotEnoughCoinsContent),
        new(EBundleId.Core, "Dialogs/NotEnoughCoinsButtons", NotEnoughCoinsButtons),
    ];

    /// <summary>Adds the templates of <paramref name="bundle"/> to <paramref name="writer"/>.</summary>
    public static void AddTo(BundleWriter writer, EBundleId bundle)
    {
        foreach (var entry in All.Where(e => e.Bundle == bundle))
        {
            writer.AddTemplate(entry.Path, new TemplateDefinition(entry.Builder)
            {
                Strings = ContentNames.MenuSprites.ToDictionary(name => name, name => name),
                References = new Dictionary<string, string> { ["Sheet"] = SheetPath },
            });
        }
    }
}
