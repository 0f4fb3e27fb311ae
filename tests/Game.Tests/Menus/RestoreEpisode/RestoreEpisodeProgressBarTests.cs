/*
 * Checks the progress bar as the restore-episode menu shows it: fill, text, glow, milestone
 * markers, final crate and the value it stores. A test sets the done tasks, claimed milestones and
 * stored value through a RestorePlayer, opens the menu in its own RestoreMenuWorld, and compares
 * the bar with the share of counted tasks done. The stored value decides the path: equal to the
 * progress, the bar is set at once; different, it glides there in about a second, which is why
 * some tests wait before reading. Saved lists what was sent to be stored.
 */
using System.Globalization;
using System.Reflection;
using Application.Signals;
using Application.User;
using ServerData.Configs.Episodes;
using ServerData.Configs.Episodes.Builders;
using ServerData.ValueEntities;
using UI.Menus.RestoreEpisode;
using ZelkorEngine;

namespace Game.Tests.Menus.RestoreEpisode;

/// <summary>The progress bar of the second episode: 39 tasks count, milestones at 0.25 and 0.65; frames of 0.05 s.</summary>
public sealed class RestoreEpisodeProgressBarTests
{
    /// <summary>
    /// Must match the number of tasks in the second episode's config that count towards progress,
    /// as the expected shares are computed from it.
    /// </summary>
    private const int CountedTasks = 39;

    private static float Share(int done) => (float)done / CountedTasks;

    /// <summary>
    /// Invariant culture keeps the decimal point whatever the machine's settings, so the text can
    /// be fed in as a stored value and compared with what the bar sends.
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A marker's parts as four letters: claimed mark, claim button, reward, attention tween ('-' when off).</summary>
    private static string Parts(CRestoreEpisodeMilestoneReward marker) => string.Concat(
        marker.ClaimedVisual!.ActiveSelf ? "C" : "-",
        marker.ClaimButton!.GameObject.ActiveSelf ? "B" : "-",
        marker.RewardVisual!.GameObject.ActiveSelf ? "R" : "-",
        marker.IsAttentionOn ? "A" : "-");

    /// <summary>
    /// The rows sit on both sides of the two milestones: 9/39 is 0.231 and 10/39 is 0.256, around
    /// 0.25; 25/39 is 0.641 and 26/39 is 0.667, around 0.65. An unreached marker shows its reward
    /// alone, a reached one adds the button and the attention tween, and a claimed one keeps just
    /// the claimed mark.
    /// </summary>
    public static TheoryData<int, int[], string, string> Markers => new()
    {
        { 0, [], "--R-", "--R-" },
        { 9, [], "--R-", "--R-" },
        { 10, [], "-BRA", "--R-" },
        { 10, [0], "C---", "--R-" },
        { 25, [0], "C---", "--R-" },
        { 26, [], "-BRA", "-BRA" },
        { 26, [0], "C---", "-BRA" },
        { CountedTasks, [0, 1], "C---", "C---" },
    };

    [Theory]
    [MemberData(nameof(Markers))]
    public void Markers_show_their_parts_by_the_progress_reached_and_the_claims(int done, int[] claimed, string first, string second)
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = RestorePlayer.Counted(done), Claimed = claimed });
        w.Open();
        // Nothing is stored for this player, so the bar glides up from 0; 1.2 s outlasts that
        // one-second glide.
        w.Wait(1.2f);

        var markers = w.Bar.MilestoneRewards;
        Assert.Equal(2, markers.Count);
        Assert.Equal((first, second), (Parts(markers[0]), Parts(markers[1])));
        Assert.Equal(Share(done), w.Bar.Slider!.Value, 4);
        Assert.Equal(done >= 1 ? 1f : 0f, w.Bar.FillImage!.Color.A);
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// Positions are measured from the middle of the area, so a milestone at share s stands at (s -
    /// 0.5) of the width: 0.25 gives -0.25 and 0.65 gives 0.15.
    /// </summary>
    [Fact]
    public void Markers_stand_at_their_share_of_the_area_from_its_centre()
    {
        using var w = new RestoreMenuWorld();
        w.Open();

        var width = w.Bar.MilestoneRewardsArea!.Rect.Width;
        Assert.Equal(CRestoreEpisodeMenuTemplate.TrackRect.Width, width);
        Assert.Collection(
            w.Bar.MilestoneRewards,
            m => Assert.Equal(-0.25f * width, m.Transform.LocalPosition.X, 2),
            m => Assert.Equal(0.15f * width, m.Transform.LocalPosition.X, 2));
    }

    /// <summary>
    /// 0.125 is the telling row: it is exactly 12.5 percent, which rounding to the nearest even
    /// number would turn into 12.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "13%")]
    [InlineData(1f / 3f, "33%")]
    [InlineData(2f / 3f, "67%")]
    [InlineData(0f, "0%")]
    [InlineData(1f, "100%")]
    public void The_percentage_rounds_halves_up(float progress, string text)
    {
        using var w = new RestoreMenuWorld();
        w.Open();

        w.Bar.UpdateText(progress);

        Assert.Equal(text, w.Bar.Text!.Text);
    }

    /// <summary>
    /// The stored text parses back to the same float as 10/39, so there is no distance to glide and
    /// nothing new to send. The values are read with no wait after Open, which is what shows that
    /// they were set at once.
    /// </summary>
    [Fact]
    public void A_stored_value_equal_to_the_progress_sets_everything_at_once_without_glow_or_hit()
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = RestorePlayer.Counted(10), Stored = Text(Share(10)) });
        w.Open();

        Assert.Equal(Share(10), w.Bar.Slider!.Value, 5);
        Assert.Equal("26%", w.Bar.Text!.Text);
        Assert.Equal("-BRA", Parts(w.Bar.MilestoneRewards[0]));
        Assert.Equal(0f, w.Bar.GlowCanvasGroup!.Alpha);
        Assert.Empty(w.Saved);
    }

    /// <summary>
    /// NewEpisode is done but does not count, so the progress is 0. A stored 0.4 is then
    /// overwritten with "0", while a player with nothing stored causes no request.
    /// </summary>
    [Theory]
    [InlineData("0.4", new[] { "0" })]
    [InlineData(null, new string[0])]
    public void No_counted_task_done_sets_the_bar_text_and_stored_value_to_zero_at_once_with_no_fill(string? stored, string[] saved)
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = [EEpisodeTaskId.NewEpisode], Stored = stored });
        w.Open();

        Assert.Equal(0f, w.Bar.Slider!.Value);
        Assert.Equal("0%", w.Bar.Text!.Text);
        Assert.Equal(0f, w.Bar.FillImage!.Color.A);
        Assert.Equal(saved, w.Saved);
    }

    /// <summary>
    /// The target is 10/39, about 0.256, so one row glides up from 0 and the other down from 0.9.
    /// Samples are taken at 0, 0.1, 0.55, 1.15 and 1.95 s of pumped time and asserted together at
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(null, 0f)]
    [InlineData("0.9", 0.9f)]
    public void The_bar_glides_linearly_over_a_second_from_the_stored_value_sent_once_at_the_start(string? stored, float start)
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = RestorePlayer.Counted(10), Stored = stored });
        var target = Share(10);
        // Opened through the manager without settling, so the values below are read before the
        // first frame of the glide.
        w.Manager.OpenMenu<CRestoreEpisodeMenu>((int)global::UI.Menus.EMenuId.RestoreEpisode);
        var savedAtStart = w.Saved.ToList();
        var glowAtStart = w.Bar.GlowCanvasGroup!.Alpha;
        w.Wait(0.1f);
        var glowIn = w.Bar.GlowCanvasGroup.Alpha;
        var atTenth = w.Bar.Slider!.Value;
        w.Wait(0.45f);
        var halfway = w.Bar.Slider.Value;
        w.Wait(0.6f);
        var end = w.Bar.Slider.Value;
        var glowOut = w.Bar.GlowCanvasGroup.Alpha;
        w.Wait(0.8f);

        Assert.Equal([Text(target)], savedAtStart);
        Assert.True(glowAtStart < 1f);
        Assert.Equal(1f, glowIn);
        Assert.True(atTenth != start && Math.Sign(atTenth - start) == Math.Sign(target - start));
        // At 0.55 s the value must lie in the middle 40 percent of the way, whichever direction it
        // runs. From 0 to 0.256 that is about 0.077 to 0.179.
        Assert.InRange(halfway, MathF.Min(start, target) + 0.3f * MathF.Abs(target - start), MathF.Max(start, target) - 0.3f * MathF.Abs(target - start));
        Assert.Equal(target, end, 5);
        Assert.True(glowOut is > 0f and < 1f);
        Assert.Equal(0f, w.Bar.GlowCanvasGroup.Alpha);
        Assert.Equal(target, w.Bar.GlowSlider!.Value, 5);
        // The same single entry as at the start: the value is sent when the glide begins and not
        // again when it ends.
        Assert.Equal([Text(target)], w.Saved);
    }

    [Fact]
    public void A_claim_asks_for_the_milestone_and_its_answer_shows_it_claimed_without_a_new_glide()
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = RestorePlayer.Counted(10), Stored = Text(Share(10)) });
        w.Open();
        var marker = w.Bar.MilestoneRewards[0];

        w.Tap(marker.ClaimButton!);
        // An answer for the other milestone comes first and must leave marker 0 as it was; the tap
        // alone does not mark it claimed either.
        w.Bus.Send(new CEpisodeMilestoneClaimedSignal(1));
        var other = Parts(marker);
        w.Bus.Send(new CEpisodeMilestoneClaimedSignal(0));

        Assert.Contains("claim 0", w.Trace);
        Assert.Equal(("-BRA", "C---"), (other, Parts(marker)));
        Assert.Equal(Share(10), w.Bar.Slider!.Value, 5);
        Assert.Empty(w.Saved);
    }

    /// <summary>
    /// The markers are kept across openings: the list must hold the same objects in the same order,
    /// and those the new episode has no milestone for are switched off.
    /// </summary>
    [Fact]
    public void An_episode_with_fewer_milestones_keeps_the_markers_made_and_hides_the_extra_ones()
    {
        using var w = new RestoreMenuWorld();
        w.Open();
        w.Close();
        var made = w.Bar.MilestoneRewards.ToList();
        w.User.Episodes.ActiveCoreGameEpisode = EEpisodeId.Episode01;

        w.Open();

        Assert.Equal(made, w.Bar.MilestoneRewards);
        Assert.All(made, m => Assert.False(m.GameObject.ActiveSelf));
        Assert.True(w.Bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_final_crate_shows_the_final_offers_crate_and_a_tap_asks_for_its_contents()
    {
        using var w = new RestoreMenuWorld();
        w.Open();
        var crate = w.Bar.FinalReward!;
        var link = w.Configs.Crates.GetConfig(ServerData.Offers.Visuals.ECrateVisual.Metal1)!.Sprite;

        w.Tap(crate.GetComponentInChildren<CUiButton>()!);

        Assert.Same(w.Bundles.SpriteAt(link.AssetPath), crate.Icon!.Sprite);
        Assert.Contains((link.AssetPath, EBundleCacheType.Persistent), w.Bundles.SpriteLoads);
        // The entry reads content count, multiplier flag and offset, so the tap must ask for one
        // content item, no multiplier and the reward's own offset.
        Assert.Contains($"crate 1 False {CRestoreEpisodeFinalReward.CrateInfoOffset}", w.Trace);
        Assert.Equal(20f, CRestoreEpisodeFinalReward.CrateInfoOffset);
    }

    [Fact]
    public void A_final_reward_that_is_not_a_crate_is_refused_with_its_message()
    {
        using var w = new RestoreMenuWorld();
        w.Open();

        var error = Assert.Throws<InvalidOperationException>(() => w.Bar.FinalReward!.SetVisual(null));

        Assert.Equal("Final reward for car is not a crate", error.Message);
    }

    /// <summary>
    /// With no counted task the share would be 0 divided by 0, which is NaN for floats; the bar has
    /// to give 0 instead.
    /// </summary>
    [Fact]
    public void An_episode_that_counts_no_task_shows_zero_and_stores_no_number_that_is_not_one()
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Stored = "0.5" });
        w.Open();
        var configs = w.Harness.Container.Resolve<CEpisodeConfigs>();
        // The episode's one task is the new-episode task, which does not count, and its milestone
        // list is empty. The config has to be registered before Bar.Set is given an episode with
        // this id.
        var uncounted = new CEpisodeConfig(
            EEpisodeId.Episode05, new SStaticOfferId(EStaticOfferId.EpisodeCompleteNormal).OfferId, [new CEpisodeTasksFactory().GetNewEpisodeTaskBuilder().Build(EEpisodeId.Episode05)], []);
        // AddEpisode is not public, so it is found by name; renaming it breaks this test when it
        // runs, not when it compiles.
        typeof(CBaseEpisodeConfigs).GetMethod("AddEpisode", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(configs, [uncounted]);
        var episode = new CEpisode(EEpisodeId.Episode05, CConsumableValueEntity.VisualCurrency(100), [], [], true, 3, w.Bus);

        w.Bar.Set(episode);
        w.Wait(1.2f);

        Assert.Equal(0f, w.Bar.Progress(episode));
        Assert.Equal(0f, w.Bar.Slider!.Value);
        Assert.Equal("0%", w.Bar.Text!.Text);
        // Opening already sends this "0", since the stored 0.5 differs from a progress of 0.
        // Setting the uncounted episode must add no second entry.
        Assert.Equal(["0"], w.Saved);
    }
}
