/*
 * Checks what CSpawnBoosterItemsSignal does to a loaded level: how many items appear, at which
 * points, and how the pre-booster clock behaves afterwards. Each test builds its own BoardLevel,
 * sends the signal on its bus, then reads the installer's item collection or the BoardLevel
 * journal. Checks made without a call to Seconds see what the handler did inside Send; the clock
 * tests step time to get past its wait.
 */
using System.Numerics;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Selk.Platform.Physics;
using ServerData.Items;

namespace Game.Tests.TripleMatch.PreLevel;

public sealed class BoosterItemSpawnTests
{
    /// <summary>
    /// Names the expected set of points, because the real ones belong to a handler that exists only
    /// once the test has built its level.
    /// </summary>
    public enum EPoints
    {
        /// <summary>
        /// For rows that expect no item: the default arm of the switch still supplies the clock
        /// point, but there is no position to compare with it.
        /// </summary>
        None,
        PreBooster,
        WinStreak,
        Clock,
    }

    public static TheoryData<ETripleMatchItem, int, EItemSpawnPointType, int, EPoints> Spawns => new()
    {
        { ETripleMatchItem.Flash, 0, EItemSpawnPointType.PreBooster, 0, EPoints.None },
        { ETripleMatchItem.Flash, -2, EItemSpawnPointType.WinStreak, 0, EPoints.None },
        { ETripleMatchItem.Flash, 3, EItemSpawnPointType.PreBooster, 3, EPoints.PreBooster },
        { ETripleMatchItem.Clock, 2, EItemSpawnPointType.WinStreak, 2, EPoints.WinStreak },
        // The pre-booster clock has its own point whatever the type.
        { ETripleMatchItem.PreBoosterClockClock, 1, EItemSpawnPointType.None, 1, EPoints.Clock },
        { ETripleMatchItem.PreBoosterClockClock, 1, EItemSpawnPointType.WinStreak, 1, EPoints.Clock },
    };

    private static IReadOnlyList<ITripleMatchItem> Spawned(BoardLevel t) => t.W.Installer!._itemsCollection.AllItems;

    /// <summary>
    /// Compares X and Z only, to within 0.001, so an item may hang above or below its point and
    /// still match.
    /// </summary>
    private static bool AtOneOf(Vector3 position, IEnumerable<Vector3> points) =>
        points.Any(p => MathF.Abs(p.X - position.X) < 1e-3f && MathF.Abs(p.Z - position.Z) < 1e-3f);

    [Theory]
    [MemberData(nameof(Spawns))]
    public void Items_appear_at_the_points_of_their_kind_and_none_below_one(ETripleMatchItem id, int count, EItemSpawnPointType type, int spawned, EPoints points)
    {
        var t = new BoardLevel();
        var handler = t.Part<CSpawnBoosterItemHandler>();
        var expected = points switch
        {
            EPoints.PreBooster => handler._preBoosterPointsProvider._points.Select(p => p.Position),
            EPoints.WinStreak => handler._winStreakPointsProvider._points.Select(p => p.Position),
            _ => [handler._clockPreBoosterPoint.Position],
        };

        t.W.Bus.Send(new CSpawnBoosterItemsSignal(type, id, count));

        // Assert.All passes on an empty collection, so for counts 0 and -2 this count is what
        // proves that nothing appeared.
        Assert.Equal(spawned, Spawned(t).Count(i => i.Id == id));
        Assert.All(Spawned(t), i => Assert.True(AtOneOf(i.Position, expected), $"{i.Id} at {i.Position}"));
    }

    [Fact]
    public void A_point_type_without_points_fails_naming_it_and_spawns_nothing_more()
    {
        var t = new BoardLevel();

        // The handler runs inside Send, so its exception reaches the sender.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => t.W.Bus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.None, ETripleMatchItem.Flash, 2)));

        Assert.Equal("spawnPointType", error.ParamName);
        Assert.Empty(Spawned(t));
    }

    [Fact]
    public void The_pre_booster_clock_hangs_grows_in_and_is_tapped_by_itself_half_a_second_later()
    {
        var t = new BoardLevel();

        t.W.Bus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.PreBooster, ETripleMatchItem.PreBoosterClockClock, 1));
        var clock = Spawned(t).Single();
        var start = (clock.GameObject.GetComponent<Rigidbody>()!.IsKinematic, clock.Scale.X);
        // 0.25 s is 15 steps and the later 0.3 s is 18, so the second check falls at 0.55 s, just
        // after the tap is due.
        t.Seconds(0.25);
        var grown = clock.Scale.X;
        var tappedEarly = t.Journal.Any(j => j.StartsWith("click", StringComparison.Ordinal));
        var hung = clock.Position;
        t.Seconds(0.3);

        Assert.Equal((true, 0f), (start.IsKinematic, start.X));
        Assert.True(grown > 0.5f, $"grown only to {grown}");
        Assert.False(tappedEarly);
        Assert.Equal(t.Part<CSpawnBoosterItemHandler>()._clockPreBoosterPoint.Position, hung);
        // The index is -1 because the handler made this clock, not Put, so Made does not hold it.
        Assert.Contains("click PreBoosterClockClock-1", t.Journal);
    }

    [Fact]
    public void A_level_ending_during_the_wait_leaves_the_clock_untapped()
    {
        var t = new BoardLevel();
        t.W.Bus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.PreBooster, ETripleMatchItem.PreBoosterClockClock, 1));

        // Ends the level before any step, while the whole wait still lies ahead; the second that
        // follows runs well past the moment of the tap.
        t.W.Bus.Send(new Application.Signals.CGameModeDeactivatedSignal(t.Data));
        t.Seconds(1);

        Assert.DoesNotContain(t.Journal, j => j.StartsWith("click", StringComparison.Ordinal));
    }
}
