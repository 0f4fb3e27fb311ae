using System.Numerics;
using Selk.Platform.Objects;
using UI.Signals;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>A task card: the task's icon and title; each later card lifts it by one card height.</summary>
public sealed class CRestoreEpisodeTaskPopupItem : CHudPopupItem
{
    /// <summary>How far a card rises as a later one comes.</summary>
    public const float CardHeight = 40f;

    /// <summary>How far below its place a card flies, before the stack's share.</summary>
    public const float FlightDrop = 170f;

    /// <summary>Seconds each card further down the stack waits before it flies.</summary>
    public const float DespawnStagger = 0.35f;

    private CRestoreEpisodeTaskDataItem? _itemData;

    /// <summary>The task title. Set on the template.</summary>
    public CUiComponentText? TaskNameText { get; set; }

    /// <summary>The task icon. Set on the template.</summary>
    public CUiComponentImage? TaskIconImage { get; set; }

    /// <summary>The record shown.</summary>
    public CRestoreEpisodeTaskDataItem? ItemData => _itemData;

    /// <inheritdoc />
    public override void Use(IPooledViewDataItem data)
    {
        var item = (CRestoreEpisodeTaskDataItem)data;
        TaskNameText?.SetValue(item.TaskName);
        TaskIconImage?.SetSprite(item.TaskIcon);
        AnimateTaskSpawn();
    }

    /// <summary>Keeps the record the completion signal carries.</summary>
    public void SetData(CRestoreEpisodeTaskDataItem data) => _itemData = data;

    /// <inheritdoc />
    public override void SetParent(Transform parent)
    {
        base.SetParent(parent);
        Transform.SetAsLastSibling();
    }

    /// <summary>The spawn sound, then the grow and fade-in.</summary>
    public void AnimateTaskSpawn() => Spawn(() => PopupAudioHandler?.PlayRestoreTaskSpawn());

    /// <summary>Rises one card height over 0.5 s.</summary>
    public Task AnimateTaskMoveUp() => MoveBy(new Vector2(0f, CardHeight));

    /// <summary>The despawn sound, a wait of <paramref name="index"/> × 0.35 s, then the flight towards the stack's foot.</summary>
    public async Task AnimateTaskDespawn(int index, int reverseIndex)
    {
        PopupAudioHandler?.PlayRestoreTaskDespawn();
        var offset = new Vector2(0f, -FlightDrop - (reverseIndex * CardHeight));
        await Wait(index * DespawnStagger);
        await FlyOff(offset, new CRestoreEpisodeTaskAnimationCompletedSignal(index, this, _itemData!));
    }
}
