using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A sample list for trying a pooled view: 50 numbered rows shown by the scroll view on its object.</summary>
public class CTestUiPool : Behaviour, IConstructable
{
    /// <summary>The rows in the sample.</summary>
    public const int RowCount = 50;

    /// <summary>The sample's data.</summary>
    public CPooledViewDataProvider DataProvider { get; } = new();

    /// <summary>Fills the data and starts the scroll view.</summary>
    public void Construct()
    {
        var rows = new List<CTestUiPoolDataItem>(RowCount);
        for (var i = 0; i < RowCount; i++)
        {
            rows.Add(new CTestUiPoolDataItem { Index = i });
        }

        DataProvider.SetData(rows);
        var view = GetComponent<CScrollRectPooledView>();
        if (view is null)
        {
            GameObject.World.Log.Error($"sample list '{Name}' has no CScrollRectPooledView on its object");
            return;
        }

        view.Init(DataProvider);
    }
}
