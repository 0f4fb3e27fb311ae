using Application.BaseConfigs;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>A development check of item sizes; in the game its initialization does nothing.</summary>
public sealed class CItemSizeValidator : Behaviour, IInitializable
{
    private CResourceConfigs? _resourceConfigs;

    /// <summary>The configs the check would read.</summary>
    public CResourceConfigs? ResourceConfigs => _resourceConfigs;

    /// <summary>Takes the configs.</summary>
    [Inject]
    public void Inject(CResourceConfigs resourceConfigs) => _resourceConfigs = resourceConfigs;

    /// <inheritdoc />
    public void Initialize()
    {
    }
}
