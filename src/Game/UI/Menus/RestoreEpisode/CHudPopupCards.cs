using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>What the HUD's announcement windows do alike with their cards.</summary>
internal static class CHudPopupCards
{
    /// <summary>Hides every card under <paramref name="container"/>.</summary>
    public static void HideAll(Transform? container)
    {
        if (container is null)
            return;
        for (var i = 0; i < container.ChildCount; i++)
            container.GetChild(i).GameObject.SetActive(false);
    }

    /// <summary>Hides a card that finished its flight and hands it back to <paramref name="provider"/>.</summary>
    public static void Return(object taskItem, object itemData, CPooledViewItemProvider? provider)
    {
        if (taskItem is IPooledViewObject item && itemData is IPooledViewDataItem data)
            item.Recycle(() => provider?.DestroyItem(data));
    }
}
