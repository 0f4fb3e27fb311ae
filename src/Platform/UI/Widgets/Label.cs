namespace Selk.Platform.UI;

/// <summary>A plain text label: its text shows as typed, tags included, unless rich text is turned on.</summary>
public sealed class Label : UiText
{
    /// <summary>Makes a label with rich text off.</summary>
    public Label() => RichText = false;
}
