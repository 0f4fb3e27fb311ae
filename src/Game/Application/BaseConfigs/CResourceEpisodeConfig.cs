using Application.Dialogue;
using ServerData.Bundles;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The look of one episode: the bundle and template of its home, its customer, its 2D pictures and the camera's field of view.</summary>
public sealed class CResourceEpisodeConfig : CResourceConfigBase<EEpisodeId>, IIHaveBundleLinks
{
    /// <summary>The field of view of an episode that sets none.</summary>
    public const float DefaultFieldOfView = 32f;

    /// <summary>The episode.</summary>
    public EEpisodeId _id;

    /// <summary>The bundle of the episode's home.</summary>
    public EBundleId _bundleId;

    /// <summary>The episode's customer.</summary>
    public ECharacterName _customerId;

    /// <summary>The home's object template.</summary>
    public CBundleLink _template = new();

    /// <summary>The 2D picture of the home before renovation.</summary>
    public CBundleLink _baseVisual2d = new();

    /// <summary>The 2D picture of the finished home.</summary>
    public CBundleLink _finishedVisual2d = new();

    /// <summary>The vertical field of view of the episode's cameras, in degrees.</summary>
    public float _fieldOfView = DefaultFieldOfView;

    /// <inheritdoc />
    public override EEpisodeId Id => _id;

    /// <summary>The bundle of the episode's home.</summary>
    public EBundleId BundleId => _bundleId;

    /// <summary>The episode's customer.</summary>
    public ECharacterName CustomerId => _customerId;

    /// <summary>The home's object template.</summary>
    public CBundleLink Template => _template;

    /// <summary>The 2D picture of the home before renovation.</summary>
    public CBundleLink BaseVisual2d => _baseVisual2d;

    /// <summary>The 2D picture of the finished home.</summary>
    public CBundleLink FinishedVisual2d => _finishedVisual2d;

    /// <summary>The vertical field of view of the episode's cameras, in degrees.</summary>
    public float FieldOfView => _fieldOfView;

    /// <summary>The template in the episode's own bundle, then both pictures in the episodes' shared bundle.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return CConfigLinks.In(_template, _bundleId);
        yield return CConfigLinks.In(_baseVisual2d, EBundleId.CoreEpisodes);
        yield return CConfigLinks.In(_finishedVisual2d, EBundleId.CoreEpisodes);
    }
}
