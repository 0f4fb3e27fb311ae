using Application.BaseConfigs;
using Application.GameModeData;

namespace Infrastructure.BundleDownloader;

/// <summary>Makes the bundles of a mode available before its scenes load.</summary>
public interface ITovarnBundleDownloader
{
    /// <summary>
    /// Downloads what is missing of the bundles <paramref name="scenes"/> and <paramref name="gameModeData"/> need and
    /// loads them; false once a failure has been shown to the player.
    /// </summary>
    Task<bool> DownloadAndLoadRequiredBundles(IReadOnlyList<ESceneId> scenes, IGameModeData gameModeData);
}
