using Application.GameModeData;
using Application.User;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The pre-level boosters that fit the mode of the player's next level, in the entity table's order, as the
/// player's owned entities: the triple-match or the goods-sort list, none for a level of another mode or no level.
/// </summary>
public sealed class CGameModePreBoosterProvider
{
    private readonly CTripleMatchConfig _tripleMatchConfig;
    private readonly CGoodsSortConfig _goodsSortConfig;
    private readonly CEntityConfigs _entityConfigs;
    private readonly CUserProvider _userProvider;

    public CGameModePreBoosterProvider(CTripleMatchConfig tripleMatchConfig, CGoodsSortConfig goodsSortConfig, CEntityConfigs entityConfigs, CUserProvider userProvider)
    {
        _tripleMatchConfig = tripleMatchConfig;
        _goodsSortConfig = goodsSortConfig;
        _entityConfigs = entityConfigs;
        _userProvider = userProvider;
    }

    /// <summary>The owned pre-boosters to show before the next level.</summary>
    public List<IOwnedValueEntity> GetGameModeBoosters()
    {
        var boosters = new List<IOwnedValueEntity>();
        if (_userProvider.User is not { } user || !CLevelInfoNextLevel.TryGet(user, out var level))
            return boosters;

        IReadOnlyList<EValueEntity>? valid = level.GameMode switch
        {
            EGameMode.TripleMatch => _tripleMatchConfig.ValidPreBoosters,
            EGameMode.GoodsSort => _goodsSortConfig.ValidPreBoosters,
            _ => null,
        };
        if (valid is null)
            return boosters;

        foreach (var config in _entityConfigs.GetAll(EValueEntityTags.PreGameBooster))
        {
            if (valid.Contains(config.Id))
                boosters.Add(user.OwnedValueEntities.GetOwnedEntity(config.Id));
        }

        return boosters;
    }
}
