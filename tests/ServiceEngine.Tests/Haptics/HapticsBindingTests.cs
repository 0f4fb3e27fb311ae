/*
 * Checks that the native haptics service turns a strength into exactly one pulse, and that the
 * container installs either that service or a caller's own type behind a single facade. Two nested
 * fakes replace the hardware: one keeps the names of the pulses in call order, the other only
 * counts calls. Every test builds its own fakes and containers, so none depends on another.
 */
using Selk.Platform.DependencyInjection;
using ServiceEngine.Haptics;
using ZelkorEngine.Haptics;

namespace ServiceEngine.Tests.Haptics;

/// <summary>The native haptics service and its project bindings.</summary>
public sealed class HapticsBindingTests
{
    [Theory]
    [InlineData(EHapticsType.Light, "light")]
    [InlineData(EHapticsType.Medium, "medium")]
    [InlineData(EHapticsType.Heavy, "heavy")]
    public void Each_strength_plays_its_own_pulse_once(EHapticsType type, string expected)
    {
        var feedback = new RecordingFeedback();

        new CNativeHaptics(feedback).Vibrate(type);

        Assert.Equal([expected], feedback.Played);
    }

    [Fact]
    public void A_value_outside_the_strengths_throws_naming_type_and_plays_nothing()
    {
        var feedback = new RecordingFeedback();

        // A cast to an enum accepts any integer, so the service itself has to reject 3. It must do
        // so before playing, since a fallback pulse would leave an entry in the list.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new CNativeHaptics(feedback).Vibrate((EHapticsType)3));

        Assert.Equal("type", error.ParamName);
        Assert.Equal((EHapticsType)3, error.ActualValue);
        Assert.Empty(feedback.Played);
    }

    [Fact]
    public void The_plain_form_binds_native_haptics_and_the_generic_form_its_own_type_each_once_with_one_facade()
    {
        var plain = new DiContainer();
        plain.InstallHaptics();
        var generic = new DiContainer();
        generic.InstallHaptics<CountingHaptics>();

        Assert.IsType<CNativeHaptics>(plain.Resolve<IHapticsService>());
        Assert.Same(plain.Resolve<IHapticsService>(), plain.Resolve<IHapticsService>());
        Assert.Same(plain.Resolve<CHaptics>(), plain.Resolve<CHaptics>());
        // The call goes through the facade, so a count of 1 shows that it holds the same instance
        // the container hands out; separate instances would leave 0 here.
        generic.Resolve<CHaptics>().Haptics(EHapticsType.Heavy);
        Assert.Equal(1, Assert.IsType<CountingHaptics>(generic.Resolve<IHapticsService>()).Count);
    }

    private sealed class RecordingFeedback : IHapticFeedback
    {
        public List<string> Played { get; } = [];

        public void PlayLight() => Played.Add("light");

        public void PlayMedium() => Played.Add("medium");

        public void PlayHeavy() => Played.Add("heavy");
    }

    private sealed class CountingHaptics : IHapticsService
    {
        public int Count { get; private set; }

        public void Vibrate(EHapticsType type) => Count++;
    }
}
