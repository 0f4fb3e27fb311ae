using System.Diagnostics.CodeAnalysis;
using Application.User;

namespace UI.Menus.LevelInfo;

/// <summary>The player's next level as the level-info menus read it: absent while its definition is not synced.</summary>
public static class CLevelInfoNextLevel
{
    /// <summary>The definition of the player's level, or false when the levels hold none for it.</summary>
    public static bool TryGet(CUser user, [NotNullWhen(true)] out ILevel? level)
    {
        ArgumentNullException.ThrowIfNull(user);
        var number = user.Progress.Level.LocalValue;
        level = user.Levels.IsLevelSynced(number) ? user.Levels.GetLevel(number) : null;
        return level is not null;
    }
}
