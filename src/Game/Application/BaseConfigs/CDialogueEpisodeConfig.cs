using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The dialogue text of one episode, in the shared bundle.</summary>
public sealed class CDialogueEpisodeConfig : CCoreLinkConfig<EEpisodeId>
{
    /// <summary>The text asset of the episode's dialogues.</summary>
    public CBundleLink _textAsset = new();

    /// <summary>The text asset of the episode's dialogues.</summary>
    public CBundleLink TextAsset => _textAsset;

    /// <inheritdoc />
    protected override CBundleLink CoreLink => _textAsset;
}
