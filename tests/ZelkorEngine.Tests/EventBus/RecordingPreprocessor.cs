namespace ZelkorEngine.Tests.EventBus;

/// <summary>A per-type and global preprocessor that writes its name to a shared log and answers as told.</summary>
internal sealed class RecordingPreprocessor(string name, List<string> asked, bool answer = true) : ISignalPreprocessor<PingSignal>, ISignalPreprocessor
{
    public bool Answer { get; set; } = answer;

    public bool IsSignalValid(PingSignal signal)
    {
        asked.Add(name);
        return Answer;
    }

    public bool IsSignalValid<T>(T signal)
        where T : class, IEventBusSignal
    {
        asked.Add(name);
        return Answer;
    }
}
