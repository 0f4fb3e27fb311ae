using System.Text;
using System.Text.RegularExpressions;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Text;

namespace ZelkorEngine;

/// <summary>
/// A typewriter for a text: it reveals a prepared text two characters per tick, line by line as the text kit laid it
/// out, putting each rich-text tag back whole once the reveal has passed its place, between a started and an ended
/// signal.
/// </summary>
public sealed partial class CGradualTextEffect : Behaviour, IConstructable
{
    /// <summary>Characters revealed per tick.</summary>
    public const int CharactersPerTick = 2;

    /// <summary>Seconds of game time between ticks.</summary>
    public const float DelayBetweenTicks = 0.035f;

    private const string LineSeparator = "\n";

    private LineInfo[] _targetTextBlock = [];
    private CUiComponentText? _text;
    private CancellationTokenSource? _cts;
    private IEventBus _eventBus = null!;
    private string _targetText = string.Empty;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Construct() => _text = GetComponent<CUiComponentText>();

    /// <summary>Lays <paramref name="text"/> out in the widget, keeps its lines and empties the widget for the reveal.</summary>
    public void Prepare(string text)
    {
        Cancel();
        var widget = Widget;
        widget.SetValue(text);
        widget.Component.ForceMeshUpdate();
        CopyLayout(widget);
        _targetText = text ?? string.Empty;
        widget.Clear();
    }

    /// <summary>The lines up to the last one holding a word, from the layout of the widget's current content.</summary>
    public int GetValidLinesCount(string text)
    {
        var widget = Widget;
        _targetText = text ?? string.Empty;
        widget.Component.ForceMeshUpdate();
        CopyLayout(widget);
        var count = ValidLines();
        widget.Clear();
        _targetText = string.Empty;
        widget.SetValue(string.Empty);
        return count;
    }

    /// <summary>The height the prepared text needs: the margins and the first line's height per valid line.</summary>
    public float GetTargetTextHeight()
    {
        var margin = Widget.Component.Margin;
        var first = _targetTextBlock.Length > 0 ? _targetTextBlock[0].LineHeight : 0f;
        return margin.Y + margin.W + (first * ValidLines());
    }

    /// <summary>Sets the widget's font size.</summary>
    public void SetFontSize(float fontSize) => Widget.Component.FontSize = fontSize;

    /// <summary>Reveals the prepared text; ends when the reveal ends, cancelled with <paramref name="cancellationToken"/>.</summary>
    public async ValueTask PlayAnimationAsync(CancellationToken cancellationToken, float? delayBetweenTicks = null)
    {
        Cancel();
        var cts = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        _cts = cts;
        try
        {
            await PlayAnimAsync(cts.Token, delayBetweenTicks ?? DelayBetweenTicks);
        }
        finally
        {
            if (_cts == cts)
                _cts = null;
            cts.Dispose();
        }
    }

    /// <summary>Ends the reveal at once with the whole text shown.</summary>
    public void FinishAnimation()
    {
        Cancel();
        Widget.SetValue(_targetText);
        _eventBus.Send(new CGradualTextEffectEndedSignal());
    }

    /// <summary>The text shown for <paramref name="output"/> revealed up to plain index <paramref name="plainIndex"/>, tags put back.</summary>
    internal static string WithTags(string output, int plainIndex, IReadOnlyList<Match> tags)
    {
        var end = plainIndex;
        var shift = 0;
        foreach (var tag in tags)
        {
            var a = LineBreaksBefore(output, tag.Index - shift);
            shift += tag.Length;
            if (end > tag.Index + a)
                end += tag.Length;
        }

        var result = new StringBuilder(output);
        shift = 0;
        foreach (var tag in tags)
        {
            var a = LineBreaksBefore(output, tag.Index - shift);
            var b = LineBreaksBefore(output, a + tag.Index - shift);
            if (tag.Index + b < end)
                result.Insert(Math.Min(tag.Index + b, result.Length), tag.Value);
            shift += tag.Length;
        }

        return result.ToString();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Cancel();
        base.OnDestroy();
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex TagPattern();

    private static int LineBreaksBefore(string output, int x)
    {
        if (output.Length == 0)
            return 0;
        var limit = Math.Min(x, output.Length - 1);
        var count = 0;
        for (var i = 0; i + LineSeparator.Length <= limit; i++)
        {
            if (string.CompareOrdinal(output, i, LineSeparator, 0, LineSeparator.Length) == 0)
                count++;
        }

        return count * LineSeparator.Length;
    }

    private CUiComponentText Widget => _text ?? throw new InvalidOperationException($"'{Name}' has no text component");

    private async ValueTask PlayAnimAsync(CancellationToken token, float delay)
    {
        _eventBus.Send(new CGradualTextEffectStartedSignal());
        var tags = TagPattern().Matches(_targetText).ToList();
        var plain = TagPattern().Replace(_targetText, string.Empty);
        var output = new StringBuilder();
        var index = 0;
        var tasks = GameObject.World.Loop.Tasks;
        for (var line = 0; line < _targetTextBlock.Length; line++)
        {
            var n = _targetTextBlock[line].CharacterCount;
            if (n > 0 && line > 0)
                output.Append(LineSeparator);
            var first = true;
            while (n > 0)
            {
                var k = Math.Min(CharactersPerTick, n);
                n -= k;
                var chunk = index >= plain.Length ? string.Empty : plain.Substring(index, Math.Min(k, plain.Length - index));
                if (first)
                {
                    chunk = chunk.TrimStart();
                    first = false;
                }

                index += k;
                output.Append(chunk);
                Widget.SetValue(WithTags(output.ToString(), index, tags));
                await tasks.DelaySeconds(delay, false, FrameTiming.Update, token);
            }
        }

        _eventBus.Send(new CGradualTextEffectEndedSignal());
    }

    private void CopyLayout(CUiComponentText widget)
    {
        var info = widget.Component.TextInfo;
        _targetTextBlock = info.LineInfo.AsSpan(0, Math.Min(info.LineCount, info.LineInfo.Length)).ToArray();
    }

    private int ValidLines()
    {
        for (var i = _targetTextBlock.Length - 1; i >= 0; i--)
        {
            if (_targetTextBlock[i].WordCount > 0)
                return i + 1;
        }

        return 0;
    }

    private void Cancel()
    {
        _cts?.Cancel();
        _cts = null;
    }
}
