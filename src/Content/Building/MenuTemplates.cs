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

    /// <summary>The path of the menu sprite sheet in the shared bundle.</summary>
    public const string SheetPath = "Sprites/Menus";

    /// <summary>Every entry.</summary>
    public static readonly IReadOnlyList<MenuTemplate> All =
    [
        new(EBundleId.Core, "Menus/Skin", MenuSkin),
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
