namespace UI.SelectionMenu;

/// <summary>One option of a row of the selection menu.</summary>
public interface ISelectionMenuOption
{
}
