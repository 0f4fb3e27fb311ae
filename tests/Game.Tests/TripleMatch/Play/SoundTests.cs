/*
 * Checks which clips the level's sound handler plays for each event. Every row names an event and
 * the clips expected in order; the test swaps the handler's clips for recorders, sends the
 * matching signal on the bus and compares the recorded names. The recorders and the audio handle
 * must be in place before the signal goes out, since playing happens while it is being sent.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Level;
using Selk.Platform.Audio;
using Selk.Platform.Objects;
using ServerData.Items;
using ServerData.ValueEntities;
using Game.Tests.Audio;
using ZelkorEngine;

namespace Game.Tests.TripleMatch.Play;

public sealed class SoundTests
{
    /// <summary>
    /// Playing a clip just notes its name in the shared list, so no real audio is needed and the
    /// order of plays is kept.
    /// </summary>
    private sealed class NamedClip(string name, List<string> played) : IAudioClip
    {
        public void Play(AudioSource source) => played.Add(name);
    }

    /// <summary>
    /// An empty array means the event must stay silent, and two names mean both clips play in that
    /// order, as for the flash booster.
    /// </summary>
    public static TheoryData<string, string[]> Rows => new()
    {
        { "valid click", ["itemClick"] },
        { "pick Flash", [] },
        { "pick Clock", ["specialItemClock"] },
        { "pick other", ["specialItemClick"] },
        { "clock pre-booster", ["itemClick"] },
        { "flash booster", ["itemClick", "specialItemFlash"] },
        { "consume standard", [] },
        { "use UndoMove", ["boosterUndo"] },
        { "use Shuffle", ["boosterShuffle"] },
        { "use FreezeTime", ["boosterFreeze"] },
        { "use Magnet", [] },
        { "low time", ["lowTime"] },
        { "level info after fail", ["gameFail"] },
        { "level info", [] },
        { "cell added", ["plusOneSlot"] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_level_event_plays_its_sounds(string row, string[] expected)
    {
        // The player owns boosters, so that their uses pass the bus.
        var w = new LevelWorld();
        w.BuildUser();
        w.LoadLevel();
        var played = new List<string>();
        var handler = w.Installer!.GetComponentInChildren<CTripleMatchSoundHandler>()!;
        var handle = new GameObject("handle").AddComponent<CAudioHandle>();
        // The handler gets a handle built on a bare audio source and a quiet manager, so it has
        // something to play through outside the game's own audio setup.
        handle.InternalInit(new GameObject("source").AddComponent<AudioSource>(), new QuietAudioManager());
        handler._audioHandle = handle;
        foreach (var field in typeof(CTripleMatchSoundHandler).GetFields().Where(f => f.FieldType == typeof(IAudioClip)))
        {
            // The clip's name is the field name without its first character and without the text
            // AudioClip. The expected names in the rows follow from this, so renaming a handler
            // field means changing the row as well.
            field.SetValue(handler, new NamedClip(field.Name[1..].Replace("AudioClip", "", StringComparison.Ordinal), played));
        }

        // Names without an arm of their own reach the last one, which serves the "cell added" row.
        // A new row therefore needs its own arm.
        Action send = row switch
        {
            "valid click" => () => w.Bus.Send(new CValidItemClickedSignal(w.TakeItem())),
            "pick Flash" => () => w.Bus.Send(new CPickSpecialItemSignal(ETripleMatchItem.Flash)),
            "pick Clock" => () => w.Bus.Send(new CPickSpecialItemSignal(ETripleMatchItem.Clock)),
            "pick other" => () => w.Bus.Send(new CPickSpecialItemSignal(ETripleMatchItem.CoreBattlePassItem)),
            "clock pre-booster" => () => w.Bus.Send(new CUseClockPreBoosterSignal(w.TakeItem(ETripleMatchItem.Clock))),
            "flash booster" => () => w.Bus.Send(new CUseFlashBoosterSignal(false)),
            "consume standard" => () => w.Bus.Send(new CConsumeItemSignal(w.TakeItem())),
            "use UndoMove" => () => w.Bus.Send(new CUseBoosterSignal(EValueEntity.UndoMove, false)),
            "use Shuffle" => () => w.Bus.Send(new CUseBoosterSignal(EValueEntity.Shuffle, false)),
            "use FreezeTime" => () => w.Bus.Send(new CUseBoosterSignal(EValueEntity.FreezeTime, false)),
            "use Magnet" => () => w.Bus.Send(new CUseBoosterSignal(EValueEntity.Magnet, false)),
            "low time" => () => w.Bus.Send(new CLowTimeWarningStartSignal(15)),
            "level info after fail" => () => w.Bus.Send(new COpenLevelInfoMenuSignal(true, () => { })),
            "level info" => () => w.Bus.Send(new COpenLevelInfoMenuSignal(false, () => { })),
            _ => () => w.Bus.Send(new CAddOnePanelCellAnimStartedSignal()),
        };
        // No frame is stepped afterwards, so a sound counts only if it is played during the send
        // itself.
        send();

        Assert.Equal(expected, played);
    }
}
