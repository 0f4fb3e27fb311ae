using System.Globalization;
using System.Numerics;
using Selk.Platform.DependencyInjection;
using UI.Signals;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>The new-episode card: the finished episode's picture and name; it rises aside, holds and flies to the my-renovations button.</summary>
public sealed class CNewEpisodePopupItem : CHudPopupItem
{
    /// <summary>The key of an episode's name; {0} is the episode's number.</summary>
    public const string EpisodeNameKey = "Episode.{0}.Name";

    /// <summary>How far the card rises from where it appears.</summary>
    public static readonly Vector2 MoveUpOffset = new(30f, 120f);

    /// <summary>How far the card flies from its raised place.</summary>
    public static readonly Vector2 FlightOffset = new(-80f - 30f, -170f - 120f);

    private ITranslation? _translation;
    private CNewEpisodeDataItem? _itemData;

    /// <summary>The episode's name. Set on the template.</summary>
    public CUiComponentText? EpisodeNameText { get; set; }

    /// <summary>The finished picture. Set on the template.</summary>
    public CUiComponentImage? EpisodeIconImage { get; set; }

    /// <summary>The record shown.</summary>
    public CNewEpisodeDataItem? ItemData => _itemData;

    /// <summary>Receives the texts.</summary>
    [Inject]
    public void InjectTranslation(ITranslation translation) => _translation = translation;

    /// <inheritdoc />
    public override void Use(IPooledViewDataItem data)
    {
        var item = (CNewEpisodeDataItem)data;
        var key = string.Format(CultureInfo.InvariantCulture, EpisodeNameKey, (int)item.EpisodeId);
        EpisodeNameText?.SetValue(_translation?.GetText(key) ?? key);
        EpisodeIconImage?.SetSprite(item.EpisodeIcon);
        AnimateTaskSpawn();
    }

    /// <summary>Keeps the record the completion signal carries.</summary>
    public void SetData(CNewEpisodeDataItem data) => _itemData = data;

    /// <summary>The episode-spawn sound, then the grow and fade-in.</summary>
    public void AnimateTaskSpawn() => Spawn(() => PopupAudioHandler?.PlayNewEpisodeTaskSpawn());

    /// <summary>Rises by (30, 120) over 0.5 s.</summary>
    public Task AnimateTaskMoveUp() => MoveBy(MoveUpOffset);

    /// <summary>The episode-despawn sound, then the flight off.</summary>
    public Task AnimateTaskDespawn()
    {
        PopupAudioHandler?.PlayNewEpisodeTaskDespawn();
        return FlyOff(FlightOffset, new CNewEpisodeAnimationCompletedSignal(this, _itemData!));
    }
}
