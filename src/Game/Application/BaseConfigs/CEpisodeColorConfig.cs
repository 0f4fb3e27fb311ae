using Selk.Platform.Maths;
using ServerData.Bundles;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The look of one episode colour: its menu colour and icon, the tint and the textures it paints a part with.</summary>
public sealed class CEpisodeColorConfig : CResourceConfigBase<EEpisodeColor>, IIHaveBundleLinks
{
    /// <summary>The colour.</summary>
    public EEpisodeColor _id;

    /// <summary>The colour shown in menus.</summary>
    public Color _menuColor = Color.White;

    /// <summary>The tint the episode's material takes.</summary>
    public Color _episodeTintColor = Color.White;

    /// <summary>The strength of the view-direction highlight.</summary>
    public float _viewDirsSpecialMultiplier = 1f;

    /// <summary>The colour's icon in menus.</summary>
    public CBundleLink _menuIcon = new();

    /// <summary>The albedo texture of painted parts.</summary>
    public CBundleLink _albedoTexture = new();

    /// <summary>The packed map texture of painted parts.</summary>
    public CBundleLink _packMapTexture = new();

    /// <inheritdoc />
    public override EEpisodeColor Id => _id;

    /// <summary>The colour shown in menus.</summary>
    public Color MenuColor => _menuColor;

    /// <summary>The tint the episode's material takes.</summary>
    public Color EpisodeTintColor => _episodeTintColor;

    /// <summary>The strength of the view-direction highlight.</summary>
    public float ViewDirsSpecialMultiplier => _viewDirsSpecialMultiplier;

    /// <summary>The colour's icon in menus.</summary>
    public CBundleLink MenuIcon => _menuIcon;

    /// <summary>The albedo texture of painted parts.</summary>
    public CBundleLink AlbedoTexture => _albedoTexture;

    /// <summary>The packed map texture of painted parts.</summary>
    public CBundleLink PackMapTexture => _packMapTexture;

    /// <summary>The icon, the albedo and the packed map; each lies in the episodes' shared bundle when it names an asset, in none otherwise.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return InEpisodesBundle(_menuIcon);
        yield return InEpisodesBundle(_albedoTexture);
        yield return InEpisodesBundle(_packMapTexture);
    }

    private static CBundleLink InEpisodesBundle(CBundleLink link) =>
        CConfigLinks.In(link, link.IsObjectAssigned ? EBundleId.CoreEpisodes : EBundleId.None);
}
