/*
 * Pins down which three items a flash strike takes, when each one goes and how many strikes a
 * request makes. The tests lay items by hand with Put, start strikes through CFlashBoosterHandler,
 * a pre-booster bonus or a consumed flash item, then step time and read the lightning and destroy
 * lines in the journal. A name such as C2 joins the kind's letter with the item's place among all
 * items laid, whatever their kind, so adding a Put shifts the names expected after it.
 */
using Application.Signals.TripleMatch;
using Application.TripleMatch.Boosters;
using ServerData.Items;
using ServerData.ValueEntities;
using static Game.Tests.TripleMatch.PreLevel.BoardLevel;

namespace Game.Tests.TripleMatch.PreLevel;

public sealed class FlashStrikeTests
{
    // What a finished strike yielded; null while it runs.
    private static bool? Yielded(Task<bool> strike) => strike.IsCompletedSuccessfully ? strike.GetAwaiter().GetResult() : null;

    /// <summary>
    /// Expected names follow the order of laying. In the second row the two B items take 0 and 1,
    /// so the C items are C2, C3 and C4. In the last row the heights 1, 4, 2, 3 belong to C0 to C3,
    /// so the strike takes C1 (4), C3 (3) and C2 (2).
    /// </summary>
    public static TheoryData<string, (ETripleMatchItem Id, float Height)[], string[]> Boards => new()
    {
        // Goal kinds are never struck, however many lie free.
        { "only the goal kind has three", [(A, 3f), (A, 2f), (A, 1f), (B, 4f), (B, 0.5f)], [] },
        // The highest free item's kind has only two: the next lower candidate with three is struck.
        { "highest kind has two", [(B, 5f), (B, 4f), (C, 3f), (C, 2f), (C, 1f)], ["C2", "C3", "C4"] },
        // Of four alike, the three highest go, highest first.
        { "three highest of four", [(C, 1f), (C, 4f), (C, 2f), (C, 3f)], ["C1", "C3", "C2"] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_strike_takes_the_three_highest_of_the_highest_free_non_goal_kind_with_three(string board, (ETripleMatchItem Id, float Height)[] items, string[] struck)
    {
        var t = new BoardLevel();
        foreach (var (id, height) in items)
        {
            t.Put(id, height);
        }

        var used = t.Resolve<CFlashBoosterHandler>().TryUse(isTriggeredByPreBooster: false);
        t.Seconds(1);

        // An unfinished strike yields null, which equals neither true nor false, so the row
        // without a strike also requires the task to have completed.
        Assert.True(Yielded(used) == struck.Length > 0, board);
        Assert.Equal(struck.Select(n => $"destroy {n} UserTriggered"), t.Journal.Where(j => j.StartsWith("destroy", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_kind_with_one_of_its_three_in_the_panel_is_not_struck()
    {
        var t = new BoardLevel();
        t.Put(B, 5f);
        t.Put(B, 4f);
        // With this one still free, B would have three and, as the highest kind, would be struck
        // instead of C.
        var taken = t.Put(B, 0.2f);
        t.Put(C, 3f);
        t.Put(C, 2f);
        t.Put(C, 1f);
        t.W.Bus.Send(new CItemClickedSignal((Application.TripleMatch.Items.ISelectableItem)taken));
        // The panel is not built in an unspawned level: the tapped item still leaves the idle board state.
        taken.GetState<Application.TripleMatch.States.CLockedInGameBoardState>().Start();

        t.Resolve<CFlashBoosterHandler>().TryUse(false);
        t.Seconds(1);

        // The three B items hold indexes 0 to 2, so the C items start at 3.
        Assert.Equal(["destroy C3 UserTriggered", "destroy C4 UserTriggered", "destroy C5 UserTriggered"], t.Journal.Where(j => j.StartsWith("destroy", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_three_vanish_a_fifth_of_a_second_apart_each_a_fifth_after_its_lightning_and_are_reserved_at_once()
    {
        var t = new BoardLevel();
        var items = new[] { t.Put(C, 3f), t.Put(C, 2f), t.Put(C, 1f) };

        t.Resolve<CFlashBoosterHandler>().TryUse(isTriggeredByPreBooster: true);
        // Counted before any time passes, so the items must leave the idle state within TryUse
        // itself.
        var reserved = items.Count(i => i.State is not Application.TripleMatch.States.CIdleInGameBoardState);
        var journal = new List<string[]>();
        for (var i = 0; i < 4; i++)
        {
            // Samples fall at 0.1, 0.3, 0.5 and 0.7 s, midway between the events at each fifth of
            // a second, so a frame of drift cannot move an event across a sample.
            t.Seconds(0.1);
            // Copies the journal, because the live list goes on growing.
            journal.Add([.. t.Journal]);
            t.Seconds(0.1);
        }

        Assert.Equal(3, reserved);
        Assert.Equal(["lightning C0"], journal[0]);
        Assert.Equal(["lightning C0", "destroy C0 PreBooster", "lightning C1"], journal[1]);
        Assert.Equal(["lightning C0", "destroy C0 PreBooster", "lightning C1", "destroy C1 PreBooster", "lightning C2"], journal[2]);
        Assert.Equal("destroy C2 PreBooster", journal[3][^1]);
    }

    [Fact]
    public void Two_strikes_asked_together_on_one_kind_of_three_take_it_once()
    {
        var t = new BoardLevel();
        t.Put(C, 3f);
        t.Put(C, 2f);
        t.Put(C, 1f);
        var handler = t.Resolve<CFlashBoosterHandler>();

        var first = handler.TryUse(false);
        // Asked before any step: the first call has already reserved all three, so this one finds
        // no kind with three free and yields false.
        var second = handler.TryUse(false);
        t.Seconds(1);

        Assert.Equal((true, false), (Yielded(first), Yielded(second)));
        Assert.Equal(3, t.Journal.Count(j => j.StartsWith("destroy", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With a multiplier of 2, one request makes 2 strikes, and the pre-booster's three requests
    /// make 6.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void Each_request_runs_the_flash_multiplier_of_strikes_and_the_pre_booster_asks_three_times(bool preBooster, int strikes)
    {
        var t = new BoardLevel(flashMultiplier: 2);
        // Six strikes take 18 items, so 20 of one kind are enough.
        for (var i = 0; i < 20; i++)
        {
            t.Put(C, i);
        }

        if (preBooster)
        {
            t.Resolve<CTripleMatchBonusesFactory>().Get(new CConsumableValueEntity(EValueEntity.FlashPreBooster, 1))!.Apply(CancellationToken.None);
        }
        else
        {
            t.W.Bus.Send(new CConsumeItemSignal(t.Put(ETripleMatchItem.Flash)));
        }

        // Six strikes end to end, at 0.6 s each, would need 3.6 s, so one second is enough only if
        // they overlap.
        t.Seconds(1);

        var source = preBooster ? "PreBooster" : "UserTriggered";
        // The prefix counts struck C items only; a line for the flash item itself would begin
        // "destroy Flash".
        Assert.Equal(3 * strikes, t.Journal.Count(j => j.StartsWith("destroy C", StringComparison.Ordinal) && j.EndsWith(source, StringComparison.Ordinal)));
    }
}
