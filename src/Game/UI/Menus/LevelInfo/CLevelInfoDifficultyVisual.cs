using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>The title background of the level-info menus, by the next level's difficulty; None leaves it as it is.</summary>
public class CLevelInfoDifficultyVisual : Behaviour, IZelkorFrameworkComponent
{
    /// <summary>The title background. Set on the template.</summary>
    public CUiComponentImage? _titleBg;

    /// <summary>The normal level's background. Set on the template.</summary>
    public Sprite? _normalTitleBg;

    /// <summary>The hard level's background. Set on the template.</summary>
    public Sprite? _hardTitleBg;

    /// <summary>The extra-hard level's background. Set on the template.</summary>
    public Sprite? _extraHardTitleBg;

    private CUserProvider? _userProvider;

    /// <summary>Receives the player.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider) => _userProvider = userProvider;

    /// <summary>Applies the look of the level's difficulty.</summary>
    public virtual void Set()
    {
        if (_userProvider?.User is not { } user || !CLevelInfoNextLevel.TryGet(user, out var level))
            return;

        var sprite = level.Difficulty switch
        {
            ELevelDifficulty.Normal => _normalTitleBg,
            ELevelDifficulty.Hard => _hardTitleBg,
            ELevelDifficulty.ExtraHard => _extraHardTitleBg,
            _ => null,
        };
        if (sprite is not null)
            _titleBg?.SetSprite(sprite);
    }
}
