using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Selk.Content.Building;
using Selk.Content.Items;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// Builds the bundles of the heap's item kinds and loads them, then loads the level scene and activates a level made
/// from the level number: the level's spawner drops its items in the mixer's order at the standard points and settles them.
/// </summary>
internal sealed class HeapSceneDriver : Behaviour
{
    private const int KindCount = 12;

    private LevelItemBundles? _bundles;
    private LevelSceneHost? _host;
    private int _step;

    /// <summary>The kinds the heap's level is made of: the first standard content items.</summary>
    internal static IReadOnlyList<ETripleMatchItem> Kinds { get; } = [.. TripleMatchItemBundles.Standard.Take(KindCount)];

    /// <summary>The heap's level: two goal kinds and ten junk kinds, each 6, 9 or 12 copies drawn from the level number.</summary>
    internal static CTripleMatchGameModeData LevelData(int level)
    {
        var random = new CLevelSeededRandom(level);
        var goals = new CTripleMatchItemToSpawn[2];
        var junk = new CTripleMatchItemToSpawn[Kinds.Count - goals.Length];
        for (var i = 0; i < Kinds.Count; i++)
        {
            var count = 3 * (int)random.Next(2, 5);
            if (i < goals.Length)
            {
                goals[i] = new CTripleMatchItemToSpawn(Kinds[i], EItemSortingAlgorithm.Layered, count);
            }
            else
            {
                junk[i - goals.Length] = new CTripleMatchItemToSpawn(Kinds[i], i % 3 == 0 ? EItemSortingAlgorithm.OneDownAllTop : EItemSortingAlgorithm.Layered, count);
            }
        }

        return new CTripleMatchGameModeData(
            savedGameData: null, level, countOfItemSlots: 7, levelDurationInMs: 120_000, serverStartTimeInMs: 0, haveInfinityLives: false,
            winStreakTier: null, goals, junk, specialItems: [], sortingAlgorithms: [ELevelSortingAlgorithm.MixHalfOfGoalItemsWithJunk], usedPreBoosters: [],
            rewards: [], levelVersion: "1", targetAps: 0f, junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0,
            gameDifficultyBalancer: 0, gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1,
            adBonusClaimed: false);
    }

    /// <summary>Builds and starts loading the bundles and makes the level's project.</summary>
    public void Begin(ClientSceneContext context)
    {
        _bundles = new LevelItemBundles(context, Kinds);
        var configs = Application.BaseConfigs.CResourceConfigsContent.Create();
        configs.Construct();
        _host = new LevelSceneHost(context.World, configs, new ZelkorEngine.Testing.CResourceTemplateBundles(context.World));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_host is null || _bundles is not { IsDone: true } bundles)
        {
            return;
        }

        switch (_step++)
        {
            case 0:
                if (!bundles.TryRegisterTemplates(GameObject.World))
                {
                    _step = int.MinValue;
                    return;
                }

                _host.Load(LevelData(HeapScene.Level));
                break;
            case 1:
                _host.SendLoaded();
                _host.Bus.Send(new CGameModeActivatedSignal(_host.Manager.CurrentGameModeData));
                break;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _bundles?.Delete();
}
