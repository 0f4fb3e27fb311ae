/*
 * Drives booster tests over a FlowLevel whose activation is put off until the boosters are stocked
 * and the journal is listening. Click and Claim send signals on the level's bus, Step moves time
 * on by whole frames, and what the boosters answer is read back from Journal in the order it was
 * sent. With activate false the caller must call Flow.Activate itself, once its own subscriptions
 * are in place.
 */
using Application.GameModeData;
using Application.Signals;
using Application.TripleMatch.Level;
using Game.Tests.TripleMatch.Flow;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Tooltips;

namespace Game.Tests.TripleMatch.Boosters;

/// <summary>
/// A started triple-match level whose player owns <c>owned</c> of every in-level booster, with a journal of what
/// the boosters send: tooltips, buy dialogs, valid clicks and uses.
/// </summary>
internal sealed class BoosterLevel
{
    public static readonly EValueEntity[] InLevelBoosters = [EValueEntity.Magnet, EValueEntity.MagicWand, EValueEntity.UndoMove, EValueEntity.Shuffle, EValueEntity.FreezeTime];

    public BoosterLevel(int playerLevel = 20, int owned = 5, CTripleMatchGameModeData? data = null, bool activate = true)
    {
        // Left inactive here so that the counts and subscriptions below exist before the level
        // starts; signals sent during activation would otherwise miss the journal.
        Flow = new FlowLevel(data, activate: false, editUser: u => u["Progress"]!["Level"] = playerLevel);
        foreach (var id in InLevelBoosters)
        {
            Owned(id).Count.LocalValue = owned;
        }

        Bus.Subscribe<CBoosterValidClickSignal>(s => Journal.Add($"valid {s.EntityId}"));
        Bus.Subscribe<CUseBoosterSignal>(s => Journal.Add($"use {s.EntityId}"));
        Bus.Subscribe<CSignalTooltip>(s => Journal.Add($"tooltip {s.Content}{string.Concat(s.LocalizationArgs.Select(a => " " + a))}"));
        // The cast admits buy-booster content only, so a test that opens another kind of dialog on
        // this bus fails here.
        Bus.Subscribe<COpenDialogSignal>(s => Journal.Add($"buy {((CDialogBuyBoosterContentData)s.Content).BoosterId}"));
        if (activate)
        {
            Flow.Activate();
        }
    }

    public FlowLevel Flow { get; }

    public ZelkorEngine.CRootEventBus Bus => Flow.W.Bus;

    public List<string> Journal { get; } = [];

    public T Resolve<T>() => Flow.Resolve<T>();

    public Application.User.CConsumableOwnedValueEntity Owned(EValueEntity id) => Flow.User.OwnedValueEntities.GetConsumable(id);

    public void Click(EValueEntity id) => Bus.Send(new CBoosterClickedSignal(id));

    public void Claim(int offer) => Bus.Send(new CClaimOfferSignal($"StaticOffer_{offer}", null!, default));

    /// <summary>Steps whole frames of the pump's frame time until <paramref name="seconds"/> have passed.</summary>
    public void Step(float seconds) => Flow.W.Pump.Step((int)MathF.Round(seconds / Flow.W.Pump.FrameSeconds));

    /// <summary>
    /// Single also checks that exactly one button stands for the booster.
    /// </summary>
    public CBoosterItemData Button(EValueEntity id) => Resolve<CTripleMatchViewModel>().Boosters.Value.Single(b => b.Entity.Value.Id == id);
}
