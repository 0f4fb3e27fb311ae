/*
 * Fills the inherited table from the constructor through two helpers, which list a prompt's fixed
 * levels and then register its repeat. The helpers take the prompt from a shared field, not a
 * parameter, so the field must be set before each call. Lookups then go through the base class.
 */
using Application.Configs;
using ZelkorEngine.Logger;

namespace Application.MenuTriggers;

/// <summary>The game's prompt table; empty when the build's pop-ups are switched off. Built afresh for each level increase.</summary>
public sealed class CMenuTriggersConfig : CMenuTriggersConfigBase
{
    private readonly int[] _rateUsAbTestVariants = [0, 1, 2];
    private EMenuTriggers _menuTrigger;

    public CMenuTriggersConfig(CDebugConfig debugConfig, ILogger logger)
        : base(logger)
    {
        ArgumentNullException.ThrowIfNull(debugConfig);
        if (!debugConfig.ShowPopUps)
        {
            return;
        }

        _menuTrigger = EMenuTriggers.RateUs;
        foreach (var variant in _rateUsAbTestVariants)
        {
            AddAbTested(variant, 240, 100, 9, 20, 75, 140);
        }

        _menuTrigger = EMenuTriggers.NativeRateUs;
        // The repeat's start and step come first, then the fixed levels: due at 4, 38 and 99, then
        // at 199, 299 and so on.
        AddStandard(199, 100, 4, 38, 99);
        _menuTrigger = EMenuTriggers.PermitNotifications;
        AddStandard(120, 100, 6, 17, 39, 70);
        _menuTrigger = EMenuTriggers.SaveProgress;
        AddStandard(150, 100, 30, 60, 90);
        _menuTrigger = EMenuTriggers.FacebookLike;
        AddStandard(170, 100, 60);
        _menuTrigger = EMenuTriggers.FacebookConnect;
        AddStandard(180, 100, 80);
    }

    private void AddStandard(int loopStart, int loopInterval, params ReadOnlySpan<int> levels)
    {
        foreach (var level in levels)
        {
            // The base skips a level whose shown flag is already stored.
            AddMenuTrigger(level, _menuTrigger);
        }

        AddLoopTriggers(loopStart, loopInterval, _menuTrigger);
    }

    private void AddAbTested(int variant, int loopStart, int loopInterval, params ReadOnlySpan<int> levels)
    {
        foreach (var level in levels)
        {
            AddMenuTriggerAbTested(level, _menuTrigger, variant);
        }

        // The base keeps one repeat per prompt, so with variants 0, 1, 2 only variant 0's is
        // stored, while the fixed levels are listed under all three.
        AddLoopTriggersAbTested(loopStart, loopInterval, variant, _menuTrigger);
    }
}
