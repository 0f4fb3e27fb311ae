/*
 * Checks the three sources of spawn points: the standard grid over the board, the tutorial's fixed
 * points and the random points used above the heap. The standard provider needs its board corners
 * set and then an activation signal before points are drawn, while the tutorial provider is reset
 * by the loaded signal. Points come out one per call, so the tests depend on how many were taken
 * before.
 */
using System.Numerics;
using Application.Signals;
using Application.TripleMatch.Level;
using Selk.Platform.Objects;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Spawning;

public sealed class SpawnPointTests
{
    /// <summary>
    /// Sets the corners but sends no signal, so callers activate the level themselves. The corners
    /// constructor takes the right top corner first, the reverse of this method's parameters.
    /// </summary>
    private static (LevelWorld World, CStandardSpawnPointProvider Provider) Standard(Vector3 leftBottom, Vector3 rightTop)
    {
        var w = new LevelWorld().LoadLevel();
        w.Scene.Resolve<CGameBoardCornersProvider>().Corners = new CGameBoardCorners(rightTop, leftBottom);
        return (w, w.Scene.Resolve<CStandardSpawnPointProvider>());
    }

    private static Transform[] Points(params Vector3[] positions) =>
        [.. positions.Select(p => new GameObject("point") { Transform = { Position = p } }.Transform)];

    [Fact]
    public void A_board_of_10_5_by_6_gives_layers_of_4_by_2_centred_points_and_the_ninth_point_one_cell_higher()
    {
        var (w, provider) = Standard(new Vector3(0f, 0f, 0f), new Vector3(10.5f, 0f, 6f));
        // Points lie 2.5 apart, so 10.5 by 6 holds 4 by 2 cells. The leftover 0.5 and 1 are halved
        // at the edges: the first x is 0.25 + 1.25 = 1.5 and the first z is 0.5 + 1.25 = 1.75.
        w.Bus.Send(new Application.Signals.CGameModeActivatedSignal(Data(level: 5)));

        var first = Enumerable.Range(0, 8).Select(_ => provider.GetPoint()).ToList();
        var xs = new[] { 1.5f, 4f, 6.5f, 9f };
        var zs = new[] { 1.75f, 4.25f };
        // The eight points are compared as a set because their order within a layer is not part of
        // the rule.
        var grid = xs.SelectMany(x => zs.Select(z => new Vector3(x, 1.25f, z))).ToHashSet();
        Assert.True(grid.SetEquals(first));
        var ninth = provider.GetPoint();
        Assert.Equal(3.75f, ninth.Y);
        Assert.Contains(ninth with { Y = 1.25f }, grid);
    }

    [Fact]
    public void Equal_levels_give_equal_points_rotations_and_forces_and_a_new_activation_starts_over()
    {
        var (w, provider) = Standard(new Vector3(-8f, 0f, -4f), new Vector3(8f, 0f, 5f));
        List<(Vector3, Quaternion, Vector3)> Run(int level)
        {
            w.Bus.Send(new CGameModeActivatedSignal(Data(level: level)));
            // This board holds 6 by 3 cells, so 40 points reach into a third layer. Point,
            // rotation and force are drawn in the same order in each run, which keeps the
            // sequences comparable.
            return [.. Enumerable.Range(0, 40).Select(_ => (provider.GetPoint(), provider.GetRotation(), provider.GetInitialForce()))];
        }

        var first = Run(21);
        Assert.Equal(first, Run(21));
        Assert.NotEqual(first, Run(22));
        Assert.All(first, f => Assert.True(f.Item3.Y == 0f && f.Item3.X is >= 0f and < 1f && f.Item3.Z is >= 0f and < 1f));
    }

    [Fact]
    public void A_board_smaller_than_a_cell_gives_the_origin()
    {
        // A width of 2 has no room for a 2.5 cell, so there are no columns even though the depth
        // of 6 would fit two rows.
        var (w, provider) = Standard(Vector3.Zero, new Vector3(2f, 0f, 6f));
        w.Bus.Send(new CGameModeActivatedSignal(Data()));
        Assert.Equal(Vector3.Zero, provider.GetPoint());
        Assert.Equal(Vector3.Zero, provider.GetPoint());
    }

    [Fact]
    public void The_tutorial_points_are_used_in_scene_order_the_fourth_item_from_the_first_upright_without_push()
    {
        var w = new LevelWorld().LoadLevel();
        var tutorial = w.Installer!._tutorialSpawnPointProvider;
        tutorial._spawnPoints = Points(new(1f, 5f, 0f), new(2f, 5f, 0f), new(3f, 5f, 0f));
        w.Bus.Send(new CGameModeLoadedSignal(Data(level: 1)));

        Assert.Equal(new[] { 1f, 2f, 3f, 1f }, Enumerable.Range(0, 4).Select(_ => tutorial.GetPoint().X));
        Assert.Equal(Vector3.Zero, tutorial.GetInitialForce());
        Assert.Equal(Selk.Platform.Maths.Rotations.Euler(90f, 0f, 0f), tutorial.GetRotation());
        // Four points have been taken, so the next would have x = 2; getting 1 shows that loading
        // a level starts the sequence again.
        w.Bus.Send(new CGameModeLoadedSignal(Data(level: 1)));
        Assert.Equal(1f, tutorial.GetPoint().X);
    }

    [Fact]
    public void A_single_random_point_is_always_given_lifted_one_unit_above_the_highest_item()
    {
        var w = new LevelWorld().LoadLevel();
        var host = new GameObject("boosterPoints");
        var random = host.AddComponent<CRandomSpawnPointsProvider>();
        random._points = Points(new Vector3(2f, 0f, 3f));
        // The component is built outside the scene, so the bus has to be injected before
        // `Construct` is called.
        random.Inject(w.Scene.Resolve<ZelkorEngine.IEventBus>());
        random.Construct();

        // With no items the highest point counts as 0, which gives a height of 1.
        Assert.Equal(new Vector3(2f, 1f, 3f), random.GetRandomPoint().Position);
        var items = w.Installer!._itemsCollection;
        items.GetNewItem(Goal).SetPosition(new Vector3(0f, 4.5f, 0f));
        items.GetNewItem(Junk).SetPosition(new Vector3(0f, 2f, 0f));
        // The height is the top item's 4.5 plus 1, not added to the 1 set by the earlier call. The
        // provider moves and returns its own transform, so a point kept from before moves as well.
        Assert.Equal(new Vector3(2f, 5.5f, 3f), random.GetRandomPoint().Position);
        Assert.Same(random._points[0], random.GetRandomPoint());
    }
}
