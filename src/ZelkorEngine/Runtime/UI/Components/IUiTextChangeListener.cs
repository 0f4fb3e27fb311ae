namespace ZelkorEngine;

/// <summary>Told each time the text wrapper on the same object shows a new text.</summary>
public interface IUiTextChangeListener
{
    /// <summary>The text now shown, tags included.</summary>
    void OnTextChanged(string text);
}
