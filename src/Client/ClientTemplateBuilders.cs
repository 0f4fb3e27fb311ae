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

    /// <summary>The game's builders with every pending id admitted by a builder that fails clearly when a template of it is asked for.</summary>
    public static TemplateBuilders CreateAdmittingPending()
    {
        var builders = Create();
        foreach (var id in Pending)
        {
            builders.Register(id, _ => throw new NotSupportedException($"the template builder '{id}' is not written yet"));
        }

        return builders;
    }
}
