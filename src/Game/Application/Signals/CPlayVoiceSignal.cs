using ZelkorEngine;

namespace Application.Signals;

/// <summary>Plays the voice line with this key.</summary>
public sealed class CPlayVoiceSignal : IEventBusSignal
{
    public CPlayVoiceSignal(string key)
    {
        Key = key;
    }

    public string Key { get; }
}
