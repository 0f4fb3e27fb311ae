using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

/// <summary>Receives clip events into a journal; one method of the same shape is left unmarked.</summary>
internal sealed class EventProbe : Behaviour
{
    public List<string> Journal { get; } = [];

    [AnimationEventReceiver]
    public void Mark(string label) => Journal.Add(label);

    [AnimationEventReceiver]
    public void Done() => Journal.Add("done");

    public void Unmarked(string label) => Journal.Add("unmarked " + label);
}
