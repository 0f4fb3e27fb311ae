using Selk.Platform.Objects;
using UI.Entity;

namespace Game.Tests.ValueVisuals;

/// <summary>A row item that shows a number as its object's name and hides when disabled.</summary>
public sealed class RowItem : Behaviour, IRowItem<int>
{
    public void Disable() => GameObject.SetActive(false);

    public void Set(int data)
    {
        GameObject.SetActive(true);
        GameObject.Name = "item " + data;
    }
}
