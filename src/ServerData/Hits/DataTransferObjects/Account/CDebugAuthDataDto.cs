/*
 * Carries debug choices for a connect as plain values; an empty construction leaves both strings
 * null, the flag false and the level 0.
 */
namespace ServerData.Dto;

/// <summary>Debug connect settings.</summary>
public sealed class CDebugAuthDataDto
{
    public string? OverrideUid { get; init; }

    public string? PresetName { get; init; }

    public bool LikeABoss { get; init; }

    /// <summary>
    /// Kept whatever LikeABoss holds; the constructor does not tie the two.
    /// </summary>
    public int LikeABossLevel { get; init; }

    public CDebugAuthDataDto()
    {
    }

    public CDebugAuthDataDto(string? overrideUid, string? presetName, bool likeABoss, int likeABossLevel)
    {
        OverrideUid = overrideUid;
        PresetName = presetName;
        LikeABoss = likeABoss;
        LikeABossLevel = likeABossLevel;
    }
}
