using Selk.Platform.Assets;

namespace UI.StorageWars;

/// <summary>The storage-wars commentator: the first line's key and, per tier, the lines keyed by the collected count.</summary>
public sealed class CStorageWarsCommentsConfig : SettingsAsset
{
    /// <summary>The key of the commentator's first line.</summary>
    public string InitialTextLangKey { get; set; } = string.Empty;

    /// <summary>The tiers, lowest first.</summary>
    public SStorageWarsCommentTier[] Tiers { get; set; } = [];

    /// <summary>The key of the first line of <paramref name="tier"/> naming exactly <paramref name="collectedItems"/>, or null.</summary>
    public string? GetComment(int tier, int collectedItems)
    {
        if (tier < 0 || tier >= Tiers.Length)
            return null;
        foreach (var comment in Tiers[tier].Comments ?? [])
        {
            if (comment.CollectedItems == collectedItems)
                return comment.CommentLangKey;
        }

        return null;
    }
}
