using Application.BaseConfigs;
using Application.GameModeData;
using Application.TripleMatch;
using Application.TripleMatch.Items;
using Selk.Client.Scenes;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Items;
using ZelkorEngine;

namespace Selk.Bench.TripleMatch;

/// <summary>A world stepped by hand with the triple-match level scene loaded and one cube item kind it can make.</summary>
internal sealed class LevelBenchRig
{
    /// <summary>The item kind the rig's level can make.</summary>
    public const ETripleMatchItem Item = ETripleMatchItem.OvenPurple;

    /// <summary>Makes the world, loads the level scene and steps it so its parts are made.</summary>
    public LevelBenchRig()
    {
        Pump = new TestFramePump();
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        var configs = new CResourceConfigs();
        configs._configs.Add(new CTripleMatchItemConfig { _id = Item, _template = new CBundleLink(1, $"Items/{Item}") });
        configs._configs.Add(new CSceneConfig { _id = ESceneId.TripleMatch, _scenePath = "Scenes/TripleMatch" });
        configs.Construct();
        World.Resources.RegisterTemplate($"Items/{Item}", () =>
            CTripleMatchItemTemplateBuilder.Build(Item.ToString(), Item, Mesh.CreatePrimitive(PrimitiveShape.Cube), null, new Material(Shader.Find("Standard"))));
        Host = new LevelSceneHost(World, configs, new ZelkorEngine.Testing.CResourceTemplateBundles(World));
        Pump.Step();
        Installer = Host.Load(new CTripleMatchGameModeData(
            savedGameData: null, level: 1, countOfItemSlots: 7, levelDurationInMs: 120_000, serverStartTimeInMs: 0, haveInfinityLives: false,
            winStreakTier: null, goalItems: [], junkItems: [], specialItems: [], sortingAlgorithms: [], usedPreBoosters: [], rewards: [], levelVersion: "1",
            targetAps: 0f, junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0, gameDifficultyBalancer: 0,
            gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier: 1, adBonusClaimed: false));
        Pump.Step();
    }

    /// <summary>The frame pump.</summary>
    public TestFramePump Pump { get; }

    /// <summary>The world.</summary>
    public World World { get; }

    /// <summary>The level's project.</summary>
    public LevelSceneHost Host { get; }

    /// <summary>The loaded level's installer.</summary>
    public CTripleMatchInstaller Installer { get; }
}
