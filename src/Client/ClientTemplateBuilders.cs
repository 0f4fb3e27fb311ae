using Application.GameModes.GoodsSort;
using Selk.Content.Building;
using Selk.Platform.Bundles;

namespace Selk.Client;

/// <summary>
/// The template builders the game compiles in, and the builder ids content already names whose builders are not
/// written yet. A builder joins <see cref="Create"/> and leaves <see cref="Pending"/> when its code lands.
/// </summary>
public static class ClientTemplateBuilders
{
    /// <summary>Builder ids named by content and still to be written.</summary>
    public static readonly IReadOnlyList<string> Pending =
    [
        BuilderIds.GoodsSortShelf,
        BuilderIds.Episode,
        MenuTemplates.MenuSkin,
    ];

    /// <summary>The game's builders.</summary>
    public static TemplateBuilders Create()
    {
        var builders = UI.TripleMatch.CTripleMatchHudTemplateBuilder.Register(
            CGoodsSortItemTemplateBuilder.Register(Application.TripleMatch.Items.CTripleMatchItemTemplateBuilder.Register(new TemplateBuilders())));
        UI.Menus.LevelInfo.CLevelInfoMenuTemplateBuilder.Register(builders);
        UI.Menus.SuperFlashes.CSuperFlashesMenuTemplateBuilder.Register(builders);
        UI.Dialogs.CNotEnoughCoinsDialogTemplateBuilder.Register(builders);
        return builders;
    }
}
