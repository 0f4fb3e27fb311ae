using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Seasons;

/// <summary>A scene object shown only during its season; it looks once, when initialized.</summary>
public sealed class CSeasonalDecoration : Behaviour, IInitializable
{
    /// <summary>The season the object belongs to.</summary>
    public ESeason _season;

    private CSeasonConfigsBase _seasonConfigs = null!;

    /// <summary>Receives the season table.</summary>
    [Inject]
    public void Inject(CSeasonConfigsBase seasonConfigs) => _seasonConfigs = seasonConfigs;

    /// <summary>Shows the object exactly when its season is on.</summary>
    public void Initialize() => GameObject.SetActive(_seasonConfigs.IsSeasonActive(_season));
}
