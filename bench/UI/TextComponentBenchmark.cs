using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// The text wrapper called every frame with the value it already shows (a string, a whole number, a decorated float
/// and a monospaced duration), against a ticking duration for comparison; the unchanged calls' goal is no allocation.
/// </summary>
[MemoryDiagnoser]
public class TextComponentBenchmark
{
    private const string Label = "Continue";
    private readonly CAmountNumberFormatter _amount = new();
    private CUiComponentText _string = null!;
    private CUiComponentText _int = null!;
    private CUiComponentText _float = null!;
    private CUiComponentText _timer = null!;
    private long _seconds = 3903;

    [GlobalSetup]
    public void Setup()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _string = Text();
        _int = Text();
        _float = Text();
        _timer = Text();
        _string.SetValue(Label);
        _int.SetValue(125);
        _float.SetValue(2.5f, _amount);
        _timer.SetTimeWithMonoSpace(3903, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);
    }

    /// <summary>The same string again.</summary>
    [Benchmark]
    public bool SetValueStringUnchanged() => _string.SetValue(Label);

    /// <summary>The same whole number again.</summary>
    [Benchmark]
    public bool SetValueIntUnchanged() => _int.SetValue(125);

    /// <summary>The same float with the same decorator again.</summary>
    [Benchmark]
    public void SetValueFloatUnchanged() => _float.SetValue(2.5f, _amount);

    /// <summary>The same duration again, monospaced.</summary>
    [Benchmark]
    public bool SetTimeWithMonoSpaceUnchanged() => _timer.SetTimeWithMonoSpace(3903, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);

    /// <summary>A new second every call, for comparison: the formatting and the tags cost this much.</summary>
    [Benchmark]
    public bool SetTimeWithMonoSpaceTicking() => _timer.SetTimeWithMonoSpace(++_seconds, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);

    private static CUiComponentText Text()
    {
        var obj = new GameObject("text", withRectTransform: true);
        obj.AddComponent<UiText>().FontSize = 36f;
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return text;
    }
}
