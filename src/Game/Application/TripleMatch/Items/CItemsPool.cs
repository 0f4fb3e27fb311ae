using Application.BaseConfigs;
using Selk.Platform.DependencyInjection;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>The level's items pooled per id; each id's pool is made on its first use from the template its item config links.</summary>
public sealed class CItemsPool : CBundledPoolsCollection<ETripleMatchItem, CTripleMatchItem>
{
    private CResourceConfigs? _resourceConfigs;

    /// <summary>Takes the configs.</summary>
    [Inject]
    public void Inject(CResourceConfigs resourceConfigs) => _resourceConfigs = resourceConfigs;

    /// <inheritdoc />
    public override CTripleMatchItem Get(ETripleMatchItem id)
    {
        if (!Pools.ContainsKey(id))
        {
            var config = _resourceConfigs?.TripleMatchItems.GetConfig(id) ?? throw new InvalidOperationException(
                $"No triple-match item config for {id}, so it has no template; level data must name configured items only.");
            TryCreatePool(id, CConfigLinks.In(config.Template, config.GetBundleId()));
        }

        return base.Get(id);
    }
}
