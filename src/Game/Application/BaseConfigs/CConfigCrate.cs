using ServerData.Offers.Visuals;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The look of one crate: its sprite and the sprites of the fragments it bursts into; the links keep the bundles they were stored with.</summary>
public sealed class CConfigCrate : CResourceConfigBase<ECrateVisual>, IIHaveBundleLinks
{
    /// <summary>The crate.</summary>
    public ECrateVisual _crateId;

    /// <summary>The crate's sprite.</summary>
    public CBundleLink _sprite = new();

    /// <summary>The fragments' sprites.</summary>
    public CBundleLink[] _fragments = [];

    /// <inheritdoc />
    public override ECrateVisual Id => _crateId;

    /// <summary>The crate's sprite.</summary>
    public CBundleLink Sprite => _sprite;

    /// <summary>The fragments' sprites.</summary>
    public IReadOnlyList<CBundleLink> Fragments => _fragments;

    /// <summary>The sprite, then every fragment.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return _sprite;
        foreach (var fragment in _fragments)
        {
            yield return fragment;
        }
    }
}
