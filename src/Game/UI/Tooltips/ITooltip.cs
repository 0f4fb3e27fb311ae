namespace UI.Tooltips;

/// <summary>A short message that rises and fades on the screen.</summary>
public interface ITooltip
{
    /// <summary>Shows <paramref name="content"/> as it stands.</summary>
    void ShowTooltip(string content);

    /// <summary>Shows the translated text of <paramref name="key"/> formatted with <paramref name="localizationArgs"/>.</summary>
    void ShowTooltipLocalized(string key, object[] localizationArgs);
}
