using ZelkorEngine;

namespace Application.Audio;

public sealed partial class CTovarnAudioHandler
{
    /// <summary>One authored entry: a jingle's id and its clip.</summary>
    [Serializable]
    public sealed class CSound
    {
        public ETovarnSound _soundId;

        public CAudioClip? _audioClip;
    }
}
