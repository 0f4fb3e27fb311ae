using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>The free-standing label: writes into the object's text-kit text, or into its plain label when it has none.</summary>
public class CTextTranslation : CTextMeshTranslationBase
{
    private Label? _textComponent;
    private UiText? _tmpro;
    private bool _looked;

    /// <summary>The text-kit text of the object (a plain label does not count), looked up once.</summary>
    public virtual UiText? Tmpro
    {
        get
        {
            Look();
            return _tmpro;
        }
    }

    /// <inheritdoc />
    protected override void SetText(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        var shown = Capitalize ? text.ToUpperInvariant() : text;
        if (Tmpro is { } rich)
        {
            rich.Text = shown;
        }
        else if (_textComponent is { } plain)
        {
            plain.Text = shown;
        }
    }

    private void Look()
    {
        if (_looked)
        {
            return;
        }

        _looked = true;
        _textComponent = GetComponent<Label>();
        for (var i = 0; i < GameObject.ComponentCount; i++)
        {
            if (GameObject.GetComponentAt(i) is UiText text and not Label)
            {
                _tmpro = text;
                break;
            }
        }
    }
}
