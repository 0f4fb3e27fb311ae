using ServerData.Bundles;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The look of one triple-match item: its template and sprite, the bundle they lie in and its scales on the board and in the panel.</summary>
public sealed class CTripleMatchItemConfig : CResourceConfigBase<ETripleMatchItem>, IIHaveBundleLinks
{
    /// <summary>The item.</summary>
    public ETripleMatchItem _id;

    /// <summary>When set the item ships in the shared bundle instead of its own.</summary>
    public bool _useLocalBundle;

    /// <summary>The item's bundle when it does not ship in the shared one.</summary>
    public EBundleId _bundleId;

    /// <summary>The item's object template.</summary>
    public CBundleLink _template = new();

    /// <summary>The item's scale in the collecting panel.</summary>
    public float _scaleInCellsPanel = 1f;

    /// <summary>The item's scale on the board.</summary>
    public float _scaleInGameBoard = 1f;

    /// <summary>When set the content checks leave the item's size alone.</summary>
    public bool _skipSizeValidation;

    /// <summary>The item's sprite.</summary>
    public CBundleLink _sprite = new();

    /// <inheritdoc />
    public override ETripleMatchItem Id => _id;

    /// <summary>The item's bundle as stored; listing the links sets it to <see cref="GetBundleId"/>.</summary>
    public EBundleId BundleId => _bundleId;

    /// <summary>The item's object template.</summary>
    public CBundleLink Template => _template;

    /// <summary>The item's scale in the collecting panel.</summary>
    public float ScaleInCellsPanel => _scaleInCellsPanel;

    /// <summary>The item's scale on the board.</summary>
    public float ScaleInGameBoard => _scaleInGameBoard;

    /// <summary>When set the content checks leave the item's size alone.</summary>
    public bool SkipSizeValidation => _skipSizeValidation;

    /// <summary>The item's sprite.</summary>
    public CBundleLink Sprite => _sprite;

    /// <summary>The triple-match item that stands for <paramref name="entity"/> on the board, or None.</summary>
    public static ETripleMatchItem TryGetTripleMatchItemForEntity(EValueEntity entity) =>
        entity == EValueEntity.ClockPreBooster ? ETripleMatchItem.PreBoosterClockClock : ETripleMatchItem.None;

    /// <summary>The bundle the item's assets lie in: the shared one for a local item, its own otherwise.</summary>
    public EBundleId GetBundleId() => _useLocalBundle ? EBundleId.Core : _bundleId;

    /// <summary>The template and the sprite, both in the item's bundle, which is stored as the item's bundle.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        var bundleId = GetBundleId();
        _bundleId = bundleId;
        yield return CConfigLinks.In(_template, bundleId);
        yield return CConfigLinks.In(_sprite, bundleId);
    }
}
