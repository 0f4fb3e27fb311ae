using Selk.Platform.Objects;

namespace Platform.Tests.Scenes;

/// <summary>A recorder whose type runs ahead of the others.</summary>
[ExecutionOrder(-25000)]
internal sealed class EarlyRecorder : Recorder
{
}
