using UI.Tabs;

namespace Game.Tests.UI.Tabs;

/// <summary>A tab panel that counts its shows.</summary>
public sealed class RecordingTabContent : CTabContentBase
{
    public int Shows { get; private set; }

    public override void Show()
    {
        Shows++;
        base.Show();
    }
}
