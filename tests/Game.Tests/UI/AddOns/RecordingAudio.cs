using Game.Tests.Audio;
using Selk.Platform.Timing;
using ZelkorEngine;

namespace Game.Tests.UI.AddOns;

/// <summary>An audio manager that writes each play and stop, with the frame's game time, into a journal.</summary>
internal sealed class RecordingAudio(FrameLoop loop) : QuietAudioManager
{
    private readonly Dictionary<Guid, string> _names = [];

    public List<string> Journal { get; } = [];

    /// <summary>What each clip is called in the journal.</summary>
    public Dictionary<IAudioClip, string> ClipNames { get; } = [];

    public override SRunningSound PlaySound2D(IAudioClip clip, bool loop2)
    {
        var guid = Guid.NewGuid();
        var name = ClipNames.GetValueOrDefault(clip, "clip");
        _names[guid] = name;
        Journal.Add(FormattableString.Invariant($"play {name} at {loop.Time.Time:0.00}"));
        return new SRunningSound(guid, null!, 1f);
    }

    public override void Stop(Guid guid) => Journal.Add("stop " + _names.GetValueOrDefault(guid, "?"));
}
