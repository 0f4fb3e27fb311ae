using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Connects a pooled list's driver to the scroll view on its object: every scroll movement updates the list.</summary>
public class CScrollRectPooledView : Behaviour
{
    private readonly Action<Vector2> _onScrolled;

    /// <summary>Makes the adapter.</summary>
    public CScrollRectPooledView() => _onScrolled = _ => UpdateView();

    /// <summary>The list's driver, found below this object at <see cref="Init"/>.</summary>
    public CPooledViewUpdater? Updater { get; private set; }

    /// <summary>The scroll view on the same object.</summary>
    public ScrollRect? ScrollRect { get; set; }

    /// <summary>Empty when set up correctly.</summary>
    public string ValidationText => GetComponentInChildren<CPooledViewUpdater>() is null ? "Missing CPooledViewUpdater in hierararchy" : string.Empty;

    /// <summary>Finds the scroll view and driver, hands the driver the data, follows the scroll view and updates once.</summary>
    public void Init(IPooledViewDataProvider? dataProvider)
    {
        ScrollRect ??= GetComponent<ScrollRect>();
        Updater = GetComponentInChildren<CPooledViewUpdater>();
        if (Updater is null)
        {
            GameObject.World.Log.Error("Missing CPooledViewUpdater in CPooledView hierararchy");
            return;
        }

        Updater.SetDataProvider(dataProvider);
        Updater.InitComponents();
        ScrollRect?.OnValueChanged.AddListener(_onScrolled);
        UpdateView();
    }

    /// <summary>Updates the list.</summary>
    public void UpdateView() => Updater?.UpdateView();

    /// <inheritdoc />
    protected override void OnDestroy() => ScrollRect?.OnValueChanged.RemoveAllListeners();
}
