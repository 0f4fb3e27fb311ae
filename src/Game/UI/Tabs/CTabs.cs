using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Tabs;

/// <summary>A row of tabs of which one panel, or none, is shown.</summary>
public class CTabs : Behaviour, IInitializable
{
    /// <summary>The tabs. Set on the template.</summary>
    public STabWithButton[] Tabs { get; set; } = [];

    /// <summary>The tab shown, −1 for none.</summary>
    public int SelectedTabIndex { get; private set; } = -1;

    /// <inheritdoc />
    public void Initialize()
    {
        for (var i = 0; i < Tabs.Length; i++)
            Tabs[i].Button.SetIndex(i);
        SwitchTab(-1);
    }

    /// <summary>Shows tab <paramref name="index"/> and hides every other; −1 hides all.</summary>
    public void SwitchTab(int index)
    {
        for (var i = 0; i < Tabs.Length; i++)
        {
            if (i == index)
            {
                Tabs[i].Button.Select();
                Tabs[i].Content.Show();
            }
            else
            {
                Tabs[i].Button.Deselect();
                Tabs[i].Content.Hide();
            }
        }

        SelectedTabIndex = index;
    }

    /// <summary>Shows the selected tab again.</summary>
    public void Enable() => SwitchTab(SelectedTabIndex);

    /// <summary>Hides every tab but remembers the selected one for <see cref="Enable"/>.</summary>
    public void Disable()
    {
        var selected = SelectedTabIndex;
        SwitchTab(-1);
        SelectedTabIndex = selected;
    }
}
