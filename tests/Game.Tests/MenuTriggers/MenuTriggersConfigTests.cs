/*
 * Checks which menu triggers are active at a level, how shown triggers are remembered and which
 * added rules are refused. Shown marks live in CPlayerPrefs, which is static, so the class joins
 * the process-wide state collection and points the prefs at a store in its own temporary folder.
 * Calling Reopen again over the same folder plays the part of a new run of the game. The tables
 * share one recording logger, through which refused rules are observed.
 */
using Game.Tests.Support;
using Application.Configs;
using Application.MenuTriggers;
using Selk.Game.Tests.ServerRoad;
using Selk.Platform.Logging;
using Selk.Platform.Storage;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.MenuTriggers;

[Collection(ProcessWideStateCollection.Name)]
public sealed class MenuTriggersConfigTests : IDisposable
{
    /// <summary>
    /// A fresh GUID per test instance keeps marks stored by one test out of the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-triggers-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingLogger _logger = new();

    public MenuTriggersConfigTests() => Reopen();

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and a test that stores nothing may not have
        // created one.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// Expected triggers are listed in enumeration order, not by priority, because the test filters
    /// the table's pairs in the order they come.
    /// </summary>
    public static TheoryData<int, EMenuTriggers[]> DesignLevels => new()
    {
        { 4, [EMenuTriggers.NativeRateUs] },
        { 5, [] },
        { 6, [EMenuTriggers.PermitNotifications] },
        { 9, [EMenuTriggers.RateUs] },
        { 60, [EMenuTriggers.SaveProgress, EMenuTriggers.FacebookLike] },
        { 220, [EMenuTriggers.PermitNotifications] },
        { 240, [EMenuTriggers.RateUs] },
        { 250, [EMenuTriggers.SaveProgress] },
        { 270, [EMenuTriggers.FacebookLike] },
        { 280, [EMenuTriggers.FacebookConnect] },
        { 299, [EMenuTriggers.NativeRateUs] },
        { 340, [EMenuTriggers.RateUs] },
    };

    [Theory]
    [MemberData(nameof(DesignLevels))]
    public void The_design_table_activates_the_due_triggers_and_reports_every_trigger_in_enumeration_order(int level, EMenuTriggers[] expected)
    {
        var active = Table(showPopUps: true).GetActiveMenuTriggers(level);

        // Compares the whole key sequence, so inactive triggers must be present with false as
        // well; callers can index by any trigger without a missing key.
        Assert.Equal(Enum.GetValues<EMenuTriggers>(), active.Keys);
        Assert.False(active[EMenuTriggers.None]);
        Assert.Equal(expected, active.Where(pair => pair.Value).Select(pair => pair.Key));
        Assert.Equal(0, _logger.Errors);
    }

    [Fact]
    public void With_pop_ups_off_no_level_has_an_active_trigger()
    {
        var table = Table(showPopUps: false);

        // These levels all have a trigger in the design table when pop-ups are on, so an empty
        // result comes from the switch.
        foreach (var level in new[] { 4, 9, 60, 240, 299, 340 })
        {
            Assert.All(table.GetActiveMenuTriggers(level).Values, Assert.False);
        }
    }

    [Fact]
    public void A_trigger_marked_shown_stays_out_of_later_tables_and_across_runs_while_other_levels_keep_theirs()
    {
        var first = Table(showPopUps: true);
        first.MarkTriggerAsShown(9, EMenuTriggers.RateUs);
        first.MarkTriggerAsShown(240, EMenuTriggers.RateUs);

        Reopen();

        // Pins the stored key and value: renaming the key would make triggers that players have
        // already seen appear again.
        Assert.Equal(1, CPlayerPrefs.Get("MenuTriggerShown_Level9_TriggerRateUs", 0));
        var next = Table(showPopUps: true);
        Assert.True(next.IsTriggerShown(9, EMenuTriggers.RateUs));
        Assert.All(next.GetActiveMenuTriggers(9).Values, Assert.False);
        Assert.All(next.GetActiveMenuTriggers(240).Values, Assert.False);
        // The mark belongs to a level and trigger together, so RateUs is still due at 340 and 20
        // after being shown at 9 and 240.
        Assert.True(next.GetActiveMenuTriggers(340)[EMenuTriggers.RateUs]);
        Assert.True(next.GetActiveMenuTriggers(20)[EMenuTriggers.RateUs]);
    }

    [Fact]
    public void Adding_rules_skip_bad_ids_with_an_error_keep_one_trigger_per_variant_level_and_the_first_loop()
    {
        var table = new CMenuTriggersConfigBase(_logger);

        table.AddMenuTrigger(0, EMenuTriggers.RateUs);
        table.AddMenuTriggerAbTested(3, EMenuTriggers.None, 1);
        // Variant 0 already has RateUs at level 10, so SaveProgress is dropped without a log line,
        // while FacebookLike is kept under variant 2. NativeRateUs, added twice without a variant,
        // appears once.
        table.AddMenuTriggerAbTested(10, EMenuTriggers.RateUs, 0);
        table.AddMenuTriggerAbTested(10, EMenuTriggers.SaveProgress, 0);
        table.AddMenuTriggerAbTested(10, EMenuTriggers.FacebookLike, 2);
        table.AddMenuTrigger(10, EMenuTriggers.NativeRateUs);
        table.AddMenuTrigger(10, EMenuTriggers.NativeRateUs);
        table.AddLoopTriggers(50, 10, EMenuTriggers.PermitNotifications);
        // The first loop gives 50, 60, 70 and so on. This one would add 65, so 65 being inactive
        // shows that it was ignored, and 40 being inactive shows that a loop does not reach below
        // its start.
        table.AddLoopTriggers(55, 10, EMenuTriggers.PermitNotifications);

        Assert.Equal(
            [
                (ELogLevel.Error, "Wrong ID for menu trigger in levelNumber:0 or triggerId:RateUs"),
                (ELogLevel.Error, "Wrong ID for menu trigger in levelNumber:3 or triggerId:None or abTestVariant:1"),
            ],
            _logger.Lines);
        Assert.Equal(
            [EMenuTriggers.RateUs, EMenuTriggers.NativeRateUs, EMenuTriggers.FacebookLike],
            table.GetActiveMenuTriggers(10).Where(pair => pair.Value).Select(pair => pair.Key));
        Assert.True(table.GetActiveMenuTriggers(70)[EMenuTriggers.PermitNotifications]);
        Assert.False(table.GetActiveMenuTriggers(65)[EMenuTriggers.PermitNotifications]);
        Assert.False(table.GetActiveMenuTriggers(40)[EMenuTriggers.PermitNotifications]);
    }

    private CMenuTriggersConfig Table(bool showPopUps) => new(new CDebugConfig { _showPopUps = showPopUps }, _logger);

    /// <summary>
    /// Replaces the static prefs store with a new one over the same file, so later reads depend on
    /// what was written to disk.
    /// </summary>
    private void Reopen() => CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, CPlayerPrefs.FileName), new PlatformLog()));
}
