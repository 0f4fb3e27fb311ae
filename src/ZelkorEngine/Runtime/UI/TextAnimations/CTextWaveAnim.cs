using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Grows the characters of a text one after another from nothing to full size: character i starts at
/// i × its own duration × the overlap factor and grows along the scale curve over the duration divided by the length.
/// </summary>
public class CTextWaveAnim : Behaviour, IConstructable
{
    private CancellationTokenSource? _cts;
    private ICtsProvider? _ctsProvider;
    private float[] _factors = [];

    /// <summary>Maps a character's progress (0 to 1) to its scale.</summary>
    public AnimationCurve ScaleCurve { get; set; } = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));

    /// <summary>The text animated.</summary>
    public UiText? Text { get; set; }

    /// <summary>Seconds of the whole run.</summary>
    public float AnimationDuration { get; set; } = 2f;

    /// <summary>How far into a character's growth the next one starts.</summary>
    public float CharAnimOverlapFactor { get; set; } = 0.8f;

    /// <summary>Whether the run starts by itself when constructed and whenever the component is enabled.</summary>
    public bool TriggerOnObjectEnable { get; set; }

    /// <summary>Whether the run counts unscaled time.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The scale of each character at the last step.</summary>
    public ReadOnlySpan<float> Factors => _factors;

    /// <summary>Receives the cancellation provider.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <summary>Starts by itself when asked to.</summary>
    public void Construct() => TryAutoTrigger();

    /// <summary>Runs the wave; a new run cancels the one in progress, and a cancellation ends the run where it stands.</summary>
    public async ValueTask PlayAnim(CancellationToken token)
    {
        _cts?.Cancel();
        _cts?.Dispose();
        var cts = CancellationTokenSource.CreateLinkedTokenSource(token);
        _cts = cts;
        var tasks = GameObject.World.Loop.Tasks;
        var time = GameObject.World.Time;
        try
        {
            await tasks.Yield(FrameTiming.AfterLateUpdate, cts.Token);
            var n = Text?.Text.Length ?? 0;
            var factors = new float[n];
            _factors = factors;
            UpdateTextScale(factors);
            var d = AnimationDuration / n;
            var elapsed = 0f;
            while (elapsed < AnimationDuration)
            {
                elapsed += IgnoreTimeScale ? time.UnscaledDeltaTime : time.DeltaTime;
                for (var i = 0; i < n; i++)
                {
                    var start = d * i * CharAnimOverlapFactor;
                    if (elapsed >= start && elapsed <= start + d)
                    {
                        factors[i] = ScaleCurve.Evaluate((elapsed - start) / d);
                    }
                    else if (elapsed > start + d)
                    {
                        factors[i] = 1f;
                    }
                }

                UpdateTextScale(factors);
                await tasks.NextFrame(FrameTiming.Update, cts.Token);
            }
        }
        catch (OperationCanceledException) when (cts.IsCancellationRequested)
        {
        }
    }

    /// <summary>Shows the text with character i scaled about its centre by <paramref name="factors"/>[i].</summary>
    public void UpdateTextScale(ReadOnlySpan<float> factors)
    {
        if (Text is null)
        {
            return;
        }

        Text.ForceMeshUpdate();
        var info = Text.TextInfo;
        var mesh = info.MeshInfo[0];
        var count = Math.Min(info.CharacterCount, factors.Length);
        for (var i = 0; i < count; i++)
        {
            ref readonly var character = ref info.CharacterInfo[i];
            if (!character.IsVisible)
            {
                continue;
            }

            var first = character.VertexIndex;
            var centre = (mesh.Vertices[first] + mesh.Vertices[first + 2]) / 2f;
            for (var v = first; v < first + 4; v++)
            {
                mesh.Vertices[v] = centre + ((mesh.Vertices[v] - centre) * factors[i]);
            }
        }

        Text.UpdateVertexData();
    }

    /// <inheritdoc />
    protected override void OnEnable() => TryAutoTrigger();

    private void TryAutoTrigger()
    {
        if (TriggerOnObjectEnable && _ctsProvider is not null)
        {
            _ = PlayAnim(_ctsProvider.Token);
        }
    }
}
