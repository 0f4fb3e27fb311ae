using Application.Signals;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>A game dialog menu.</summary>
public interface IDialogMenu : IMenu
{
    /// <summary>Shows this content and these buttons (opening or reopening the menu).</summary>
    void Set(IDialogContentData contentData, IDialogButtonsData buttonsData);

    /// <summary>Shows this content and these buttons for a request with <paramref name="tags"/>.</summary>
    void Set(IDialogContentData contentData, IDialogButtonsData buttonsData, IReadOnlyList<EDialogTag> tags);

    /// <summary>Whether the shown content blurs the scene behind (else the HUD is hidden).</summary>
    bool HasBlur();

    /// <summary>True while a content part is shown.</summary>
    bool IsSet();
}
