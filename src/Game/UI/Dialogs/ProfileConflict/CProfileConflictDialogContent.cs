/*
 * Fills the conflict dialog's labels from a pair of profiles. Set narrows the incoming data to its
 * own content type, writes the four fixed captions, then runs Show once per profile with that
 * side's three labels. The translation must be injected before Set, because the lookups go through
 * it. A label left null is skipped.
 */
using System.Globalization;
using Selk.Platform.DependencyInjection;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The profile conflict dialog's content: a header, a question, and the level and two currencies of the device's and the server's profile side by side; the back key closes it.</summary>
public sealed class CProfileConflictDialogContent : CDialogContentBase
{
    private ITranslation _translation = null!;

    public CUiComponentText? Header { get; set; }

    public CUiComponentText? Question { get; set; }

    public CUiComponentText? DeviceTitle { get; set; }

    public CUiComponentText? DeviceLevel { get; set; }

    public CUiComponentText? DeviceHardCurrency { get; set; }

    public CUiComponentText? DeviceVisualCurrency { get; set; }

    public CUiComponentText? CloudTitle { get; set; }

    public CUiComponentText? CloudLevel { get; set; }

    public CUiComponentText? CloudHardCurrency { get; set; }

    public CUiComponentText? CloudVisualCurrency { get; set; }

    /// <summary>Receives the translation of the dialog's labels.</summary>
    [Inject]
    public void InjectTranslation(ITranslation translation) => _translation = translation;

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CProfileConflictContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        var content = CDialogDataCheck.As<CProfileConflictContentData>(data, this);
        base.Set(data);
        Header?.SetValue(Text("ProfileConflict.Title"));
        Question?.SetValue(Text("ProfileConflict.Content"));
        DeviceTitle?.SetValue(Text("ProfileConflict.Device"));
        CloudTitle?.SetValue(Text("ProfileConflict.Cloud"));
        // Both calls take the same types, so swapping device and cloud labels would still compile
        // and show one side's numbers under the other's title.
        Show(content.DeviceProfile, DeviceLevel, DeviceHardCurrency, DeviceVisualCurrency);
        Show(content.CloudProfile, CloudLevel, CloudHardCurrency, CloudVisualCurrency);
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => true;

    private void Show(SProfileData profile, CUiComponentText? level, CUiComponentText? hard, CUiComponentText? visual)
    {
        level?.SetValue(Text("General.Level", profile.Level));
        hard?.SetValue(Text("ProfileConflict.HardCurrency", Amount(profile.HardCurrency)));
        visual?.SetValue(Text("ProfileConflict.VisualCurrency", Amount(profile.VisualCurrency)));
    }

    /// <summary>
    /// A consumable gives its bare count in invariant format, so 12500 becomes "12500" without
    /// grouping in any locale; other entities fall back to their analytics string.
    /// </summary>
    private static string Amount(IValueEntity entity) =>
        entity is CConsumableValueEntity consumable ? consumable.Count.ToString(CultureInfo.InvariantCulture) : entity.GetValueForAnalytics();

    /// <summary>
    /// A null from the translation becomes an empty string, so the label goes blank instead of
    /// showing the key.
    /// </summary>
    private string Text(string key) => _translation.GetText(key) ?? string.Empty;

    private string Text(string key, object argument) => _translation.GetText(key, argument) ?? string.Empty;
}
