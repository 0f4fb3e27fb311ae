using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The texts showcase at the game's reference 1890 × 900: a timer counting down to the next UTC midnight whose
/// digits are drawn at a fixed width, the main duration formats side by side, Czech and Spanish sentences, two
/// large accented letters, and a player's name full of tags shown as typed.
/// </summary>
internal sealed class TextsScene : IClientScene
{
    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Backdrop = new(0.08f, 0.09f, 0.16f);

    /// <summary>The timer's box, in reference units from the bottom-left: x, y, width, height.</summary>
    internal static readonly Rect TimerRect = new(120, 640, 900, 150);

    /// <summary>The timer's font size; its digits stand 0.62 of it apart.</summary>
    internal const float TimerFontSize = 120f;

    /// <summary>The Czech sentence's box.</summary>
    internal static readonly Rect CzechRect = new(120, 330, 1650, 70);

    /// <summary>The Spanish sentence's box.</summary>
    internal static readonly Rect SpanishRect = new(120, 250, 1650, 70);

    /// <summary>The box of the large Czech letter (c with a caron).</summary>
    internal static readonly Rect CaronRect = new(1380, 560, 180, 240);

    /// <summary>The box of the large Spanish letter (n with a tilde).</summary>
    internal static readonly Rect TildeRect = new(1600, 560, 180, 240);

    /// <summary>The Czech sentence.</summary>
    internal const string Czech = "Čeština: Příliš žluťoučký kůň úpěl ďábelské ódy.";

    /// <summary>The Spanish sentence.</summary>
    internal const string Spanish = "Español: ¿Qué tal? ¡El pingüino añoró la cigüeña!";

    /// <summary>A player's name as a server might send it; it must show with its tags as plain letters.</summary>
    internal const string PlayerName = "<color=#FF0000>Rudy</color> <link=pay>tap</link>";

    /// <inheritdoc />
    public Color Background => Backdrop;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var canvasObject = new GameObject("Texts Canvas", withRectTransform: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        var root = (RectTransform)canvasObject.Transform;

        Text(root, "Title", new Rect(120, 810, 1400, 70), 48, new Color(1f, 0.82f, 0.25f)).SetValue("Texts: a monospaced timer, duration formats and accented letters");
        var timer = Text(root, "Timer", TimerRect, TimerFontSize, Color.White);
        canvasObject.AddComponent<TextsSceneClock>().Timer = timer;

        var formats = new (string Name, IZelkorTimeSpanProvider Provider)[]
        {
            ("always two parts", IZelkorTimeSpanProvider.ProviderAlwaysTwoParts),
            ("default two parts", IZelkorTimeSpanProvider.ProviderDefaultTwoParts),
            ("M:S", IZelkorTimeSpanProvider.ProviderMSTwoDecimals),
            ("H:M:S", IZelkorTimeSpanProvider.ProviderHMSTwoDecimals),
            ("D:H:M:S", IZelkorTimeSpanProvider.ProviderDHMSTwoDecimals),
        };
        for (var i = 0; i < formats.Length; i++)
        {
            var row = Text(root, "Format " + i, new Rect(120 + (i * 330), 440, 320, 120), 30, new Color(0.75f, 0.85f, 1f));
            row.SetValue(formats[i].Name + "\n3903 s: " + SZelkorTimeSpan.GetTime(3903, formats[i].Provider));
        }

        Text(root, "Czech", CzechRect, 46, Color.White).SetValue(Czech);
        Text(root, "Spanish", SpanishRect, 46, Color.White).SetValue(Spanish);
        Text(root, "Caron", CaronRect, 200, Color.White).SetValue("č");
        Text(root, "Tilde", TildeRect, 200, Color.White).SetValue("ñ");
        Text(root, "Player", new Rect(120, 120, 1650, 70), 40, new Color(0.6f, 0.95f, 0.6f)).SetLiteralValue("Player: " + PlayerName);
    }

    private static CUiComponentText Text(RectTransform parent, string name, Rect rect, float size, Color color)
    {
        var obj = new GameObject(name, withRectTransform: true);
        var transform = (RectTransform)obj.Transform;
        transform.SetParent(parent, false);
        transform.AnchorMin = Vector2.Zero;
        transform.AnchorMax = Vector2.Zero;
        transform.Pivot = Vector2.Zero;
        transform.AnchoredPosition = rect.Position;
        transform.SizeDelta = rect.Size;
        var text = obj.AddComponent<UiText>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAlignment.Left;
        text.EnableWordWrapping = false;
        var wrapper = obj.AddComponent<CUiComponentText>();
        wrapper.Construct();
        return wrapper;
    }
}
