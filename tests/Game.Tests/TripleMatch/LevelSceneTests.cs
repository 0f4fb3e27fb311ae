/*
 * Checks how the loaded level scene is wired: which parts exist straight after loading, which wait
 * for a resolve, and which types share one placed instance. The tests load a LevelWorld, then
 * compare what the scene container resolves with the fields of the scene's installer. Level data
 * is set on the game mode manager, from where the triple-match mode reads it. SingleMade looks
 * into the container without resolving anything, which keeps the lazy parts unmade while they are
 * checked.
 */
using System.Reflection;
using Application.Cameras;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Level;
using Application.Tutorial;
using Game.Tests.GameModes;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Game.Tests.TripleMatch;

public sealed class LevelSceneTests
{
    [Fact]
    public void The_parts_made_at_once_exist_and_listen_before_the_mode_is_loaded_and_the_lazy_ones_wait_for_a_resolve()
    {
        var w = new LevelWorld().LoadLevel();
        var picked = new List<ServerData.Items.ETripleMatchItem>();
        w.Bus.Subscribe<CPickSpecialItemSignal>(s => picked.Add(s.ItemId));

        Assert.True(SingleMade(w.Scene, typeof(CTripleMatchGameMode)));
        Assert.True(SingleMade(w.Scene, typeof(CGoalItems)));
        Assert.False(SingleMade(w.Scene, typeof(CTutorialTargetsFactory)));

        // Heard from the first frame: the special-items handler (container, at once) and the camera's observable (scene).
        w.Scene.Resolve<IEventBus>().Send(new CUseSpecialItemSignal(w.TakeItem()));
        var level = GameModeDataFixture.TripleMatch();
        // CTripleMatchGameMode.GameModeData hands out what the manager holds, so this same object
        // comes back at the end of the test.
        w.Manager.CurrentGameModeData = level;
        w.Bus.Send(new CGameModeLoadedSignal(level));

        Assert.Equal([ServerData.Items.ETripleMatchItem.OvenPurple], picked);
        Assert.Same(w.Installer!._gameCameraProvider.Camera, w.Scene.Resolve<CMainCamera>().ActiveCamera);
        Assert.Same(w.Installer._freezeTimeBoosterHandler, w.Bus.ProcessTask<CGetFreezeTimeBoosterHandlerRequest, IFreeZeTimeBoosterHandler>());
        Assert.Equal(0f, w.Installer._freezeTimeBoosterHandler.GetRemainingDurationInSeconds());

        var targets = w.Scene.Resolve<ITutorialTargetsFactory>();
        Assert.True(SingleMade(w.Scene, typeof(CTutorialTargetsFactory)));
        Assert.Same(targets, w.Scene.Resolve<ITutorialTargetsFactory>());
        Assert.Same(level, w.Scene.Resolve<CTripleMatchGameMode>().GameModeData);
    }

    [Fact]
    public void Controls_are_new_for_each_consumer_and_the_scene_parts_are_the_placed_instances()
    {
        var w = new LevelWorld().LoadLevel();
        var s = w.Scene;

        Assert.NotSame(s.Resolve<CTripleMatchControls>(), s.Resolve<CTripleMatchControls>());
        Assert.Same(w.Installer!._itemsPanel, s.Resolve<IFreeSpacesInPanelProvider>());
        // The interface and the concrete type must lead to the same panel; separate instances
        // would split its state.
        Assert.Same(w.Installer._itemsPanel, s.Resolve<CItemsPanel>());
        Assert.Same(w.Installer._gameBoard, s.Resolve<IBottomBoardColliderProvider>());
        Assert.Same(w.Installer._gameCameraProvider, s.Resolve<ICameraProvider>());
        Assert.Same(w.Installer._itemsStateFactory, s.Resolve<Application.TripleMatch.States.CItemStateFactory>());
        Assert.IsType<CUsedRevivesCountProvider>(s.Resolve<IUsedRevivesCountProvider>());
    }

    [Fact]
    public void The_level_data_outside_triple_match_is_a_type_error()
    {
        var w = new LevelWorld().LoadLevel();
        w.Manager.CurrentGameModeData = GameModeDataFixture.GoodsSort();

        // The mode was already made when the scene loaded, so the exception comes from the cast on
        // reading GameModeData.
        Assert.Throws<InvalidCastException>(() => w.Scene.Resolve<CTripleMatchGameMode>().GameModeData);
    }

    /// <summary>
    /// Reads the container's private _singles dictionary by reflection, because a Resolve would
    /// create the very object whose absence is being checked. Keys are the concrete types. Renaming
    /// the field breaks this with a null reference at run time, not at compile time.
    /// </summary>
    private static bool SingleMade(DiContainer container, Type type)
    {
        var singles = (System.Collections.IDictionary)typeof(DiContainer).GetField("_singles", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(container)!;
        return singles.Contains(type);
    }
}
