using System.Numerics;
using Selk.Client.Scenes;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using UI.Dialogs;
using ZelkorEngine;

namespace Selk.Client.Startup;

/// <summary>
/// The profile conflict dialog's parts, built in code: this device's profile and the server's in two columns under
/// a header and a question, a green button keeping this device's, a blue one loading the server's and a red close
/// button in the corner.
/// </summary>
internal static class ProfileConflictDialogParts
{
    /// <summary>The background of each profile's column.</summary>
    public static readonly Color ColumnColor = new(0.93f, 0.84f, 0.66f);

    public static readonly Color KeepDeviceColor = new(0.22f, 0.74f, 0.30f);

    public static readonly Color KeepCloudColor = new(0.22f, 0.50f, 0.95f);

    public static readonly Color CloseColor = new(0.92f, 0.26f, 0.22f);

    /// <summary>A profile column's size and the centres of the device's and the server's from the screen's centre.</summary>
    public static readonly (Vector2 Size, Vector2 Device, Vector2 Cloud) Columns = (new Vector2(460f, 250f), new Vector2(-260f, -5f), new Vector2(260f, -5f));

    /// <summary>The two choice buttons' size and centres, and the close button's.</summary>
    public static readonly (Vector2 Size, Vector2 Device, Vector2 Cloud, Vector2 CloseSize, Vector2 Close) Buttons =
        (new Vector2(420f, 96f), new Vector2(-260f, -235f), new Vector2(260f, -235f), new Vector2(64f, 64f), new Vector2(505f, 275f));

    /// <summary>Builds the content part on <paramref name="root"/>.</summary>
    public static Component Content(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var part = root.AddComponent<CProfileConflictDialogContent>();
        part.Header = SceneUi.Text(SceneUi.Centred(rect, "Header", new Vector2(0f, 250f), new Vector2(940f, 80f)), 52f, StartupDialogs.TextColor);
        part.Question = SceneUi.Text(SceneUi.Centred(rect, "Question", new Vector2(0f, 175f), new Vector2(1000f, 90f)), 32f, StartupDialogs.TextColor);
        (part.DeviceTitle, part.DeviceLevel, part.DeviceHardCurrency, part.DeviceVisualCurrency) = Column(rect, "Device", Columns.Device);
        (part.CloudTitle, part.CloudLevel, part.CloudHardCurrency, part.CloudVisualCurrency) = Column(rect, "Cloud", Columns.Cloud);
        return part;
    }

    /// <summary>Builds the buttons part on <paramref name="root"/>.</summary>
    public static Component ButtonsPart(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var part = root.AddComponent<CProfileConflictDialogButtons>();
        part.YesButton = Button(rect, "Keep Device", Buttons.Device, Buttons.Size, KeepDeviceColor, label: true);
        part.NoButton = Button(rect, "Keep Cloud", Buttons.Cloud, Buttons.Size, KeepCloudColor, label: true);
        part.CloseButton = Button(rect, "Close", Buttons.Close, Buttons.CloseSize, CloseColor, label: false);
        return part;
    }

    private static (CUiComponentText, CUiComponentText, CUiComponentText, CUiComponentText) Column(RectTransform parent, string name, Vector2 centre)
    {
        var column = SceneUi.Centred(parent, name, centre, Columns.Size);
        SceneUi.Image(column, ColumnColor);
        CUiComponentText Line(string line, float y, float size) =>
            SceneUi.Text(SceneUi.Centred(column, line, new Vector2(0f, y), new Vector2(Columns.Size.X - 40f, 54f)), size, StartupDialogs.TextColor);
        return (Line("Title", 84f, 40f), Line("Level", 24f, 34f), Line("Coins", -34f, 34f), Line("Stars", -92f, 34f));
    }

    private static CUiButton Button(RectTransform parent, string name, Vector2 centre, Vector2 size, Color color, bool label)
    {
        var rect = SceneUi.Centred(parent, name, centre, size);
        SceneUi.Image(rect, color).Sprite = SceneUi.SolidSprite(Color.White);
        rect.GameObject.AddComponent<CUiComponentImage>();
        var button = rect.GameObject.AddComponent<CUiButton>();
        if (label)
            SceneUi.Text(SceneUi.Stretched(rect, "Label"), 38f, Color.White, TextAlignment.Center);
        return button;
    }
}
