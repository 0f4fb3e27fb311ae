using Application.GameModeData;
using Application.Signals;
using Selk.LocalServer.Levels;
using Selk.Platform.Objects;
using ServerData.Dto;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Selk.Client.Scenes;

/// <summary>
/// Loads a generated level with three pre-boosters and a win-streak tier, makes the triple-match HUD and activates
/// the level; its own start-up applies the pre-boosters and the streak.
/// </summary>
internal sealed class PreLevelSceneDriver : Behaviour
{
    /// <summary>The win-streak tier the level starts with.</summary>
    public const int WinStreakTier = 2;

    /// <summary>The pre-boosters the level starts with, in their order.</summary>
    public static readonly EValueEntity[] PreBoosters = [EValueEntity.FlashPreBooster, EValueEntity.ClockPreBooster, EValueEntity.PlusOneSlotPreBooster];

    /// <summary>
    /// The most game time one frame advances: a slow window (a software renderer) still steps the start-up in
    /// sixtieths of a second, so each of its moments falls on a known frame.
    /// </summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Frames between the level's load and its activation.</summary>
    public const int SettleFrames = 5;

    private static readonly ETripleMatchItem[] BoosterItems = [ETripleMatchItem.Flash, ETripleMatchItem.Clock, ETripleMatchItem.PreBoosterClockClock];

    private CTripleMatchGameModeData? _data;
    private LevelItemBundles? _bundles;
    private LevelSceneHost? _host;
    private int _settled;
    private float _maximumDeltaTime;

    /// <summary>Generates the level, starts loading its bundles and the booster items' and makes its project.</summary>
    public void Begin(ClientSceneContext context)
    {
        var boosters = PreBoosters.Select(id => new SActiveBooster(id, IsInfinity: false, IsTutorialLocked: false)).ToArray();
        _data = PlaySceneDriver.LevelData((CTripleMatchLevelDto)new LevelGenerator().Generate(PlayScene.Level), WinStreakTier, boosters);
        _bundles = new LevelItemBundles(context, [.. _data.GoalItems.Concat(_data.JunkItems).Select(i => i.Id).Distinct()], specials: BoosterItems);
        var configs = Application.BaseConfigs.CResourceConfigsContent.Create();
        configs.Construct();
        _host = new LevelSceneHost(context.World, configs, new LevelShowcaseBundles(context.World, _bundles));
        _maximumDeltaTime = context.World.Time.MaximumDeltaTime;
        context.World.Time.MaximumDeltaTime = FrameSeconds;
    }

    /// <summary>Frames since the level was activated; −1 before.</summary>
    public int FramesSinceActivation { get; private set; } = -1;

    /// <inheritdoc />
    protected override void Update()
    {
        if (_host is null || _bundles is null || !_host.TryLoad(_bundles, _data!))
        {
            return;
        }

        _settled++;
        if (_settled == 1)
        {
            LevelShowcaseHud.Create(GameObject.World);
            _host.SendLoaded();
        }
        else if (_settled == SettleFrames)
        {
            _host.Bus.Send(new CGameModeActivatedSignal(_data!));
        }

        if (_settled >= SettleFrames)
        {
            FramesSinceActivation++;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        GameObject.World.Time.MaximumDeltaTime = _maximumDeltaTime;
        _bundles?.Delete();
    }
}
