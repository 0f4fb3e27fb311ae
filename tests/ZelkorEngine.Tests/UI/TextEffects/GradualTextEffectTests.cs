/*
 * Runs the typewriter effect on a frame pump, so time passes only when a test calls Step. The
 * constructor builds a blank scene with a text and its effect, records the start and end signals
 * from the bus, and directs async continuations to the pump's context. Tests prepare a text, start
 * PlayAnimationAsync and step until it completes, mostly through Reveal, which collects the
 * successive texts. Prepare has to come before each play.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.TextEffects;

/// <summary>The typewriter on a stepped clock: chunks, lines, tags kept whole and its two signals.</summary>
public sealed class GradualTextEffectTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the context that was
    /// current before the pump's was set. Dispose puts it back, or later tests on this thread would
    /// post to a pump nobody steps.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly CRootEventBus _bus = new();
    private readonly List<string> _signals = [];
    private readonly CGradualTextEffect _effect;
    private readonly CUiComponentText _text;

    public GradualTextEffectTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var obj = new GameObject("Text", withRectTransform: true);
        ((RectTransform)obj.Transform).SizeDelta = new Vector2(2000f, 400f);
        obj.AddComponent<UiText>().FontSize = 30f;
        _text = obj.AddComponent<CUiComponentText>();
        _text.Construct();
        _effect = obj.AddComponent<CGradualTextEffect>();
        _effect.Inject(_bus);
        _effect.Construct();
        _bus.Subscribe<CGradualTextEffectStartedSignal>(_ => _signals.Add("started"));
        _bus.Subscribe<CGradualTextEffectEndedSignal>(_ => _signals.Add("ended"));
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>Plays the prepared text to its end and returns every text shown, one per tick.</summary>
    private List<string> Reveal(string text)
    {
        _effect.Prepare(text);
        var shown = new List<string>();
        var task = _effect.PlayAnimationAsync(CancellationToken.None);
        // The first chunk is already shown when the play call returns, before any step, so it is
        // recorded here.
        shown.Add(_text.Text);
        // The limit turns an animation that never ends into a failed assertion instead of a hang.
        // Steps that leave the text unchanged add no entry.
        for (var frame = 0; frame < 2000 && !task.IsCompleted; frame++)
        {
            _pump.Step();
            if (_text.Text != shown[^1])
                shown.Add(_text.Text);
        }

        Assert.True(task.IsCompletedSuccessfully);
        return shown;
    }

    /// <summary>
    /// Tags cost no ticks: twelve letters at two per chunk give six texts. A tag is added together
    /// with the first letters after it, so the text ending in efgh still lacks its closing tag.
    /// </summary>
    [Fact]
    public void A_colour_pair_appears_whole_the_opening_tag_once_past_it_and_the_closing_tag_once_past_the_word()
    {
        var shown = Reveal("abcd<color=#FF0000>efgh</color>ijkl");

        Assert.Equal(
            ["ab", "abcd", "abcd<color=#FF0000>ef", "abcd<color=#FF0000>efgh", "abcd<color=#FF0000>efgh</color>ij", "abcd<color=#FF0000>efgh</color>ijkl"],
            shown);
        Assert.Equal(["started", "ended"], _signals);
    }

    /// <summary>
    /// The box is narrowed before Prepare so that the words need three lines. A break may take the
    /// place of a blank, so the final comparison removes both and checks only that no letters are
    /// lost.
    /// </summary>
    [Fact]
    public void A_text_wrapped_onto_three_lines_gets_two_breaks_and_no_leading_blanks()
    {
        ((RectTransform)_text.Transform).SizeDelta = new Vector2(260f, 400f);
        const string words = "one two three four five six seven eight";

        var last = Reveal(words)[^1];

        var lines = last.Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.All(lines, l => Assert.False(char.IsWhiteSpace(l[0]), $"line '{l}' starts with a blank"));
        Assert.Equal(words.Replace(" ", string.Empty, StringComparison.Ordinal), last.Replace("\n", string.Empty, StringComparison.Ordinal).Replace(" ", string.Empty, StringComparison.Ordinal));
    }

    /// <summary>
    /// No step is taken, so both signals must be sent before the play call returns its completed
    /// task.
    /// </summary>
    [Fact]
    public void An_empty_text_signals_its_start_and_end_at_once()
    {
        _effect.Prepare(string.Empty);
        var task = _effect.PlayAnimationAsync(CancellationToken.None);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(["started", "ended"], _signals);
    }

    [Fact]
    public void Finishing_early_shows_the_whole_text_with_one_ended_signal()
    {
        _effect.Prepare("a longer line of text that takes a while");
        _ = _effect.PlayAnimationAsync(CancellationToken.None);
        _pump.Step(6);
        _effect.FinishAnimation();
        // The text has forty characters and six steps end well before its last chunk. These
        // further steps would expose a leftover tick that changes the text or sends a second ended
        // signal.
        _pump.Step(60);

        Assert.Equal("a longer line of text that takes a while", _text.Text);
        Assert.Equal(["started", "ended"], _signals);
    }

    /// <summary>
    /// Two characters per chunk make twenty texts, counting the one shown before the first step.
    /// </summary>
    [Fact]
    public void Forty_characters_take_twenty_ticks()
    {
        var shown = Reveal(new string('x', 40));

        Assert.Equal(20, shown.Count);
        Assert.Equal(2, shown[0].Length);
    }
}
