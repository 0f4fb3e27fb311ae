/*
 * Checks gradients whose colour and alpha keys are separate lists, each blended on its own over
 * time. One helper builds the sample gradient, and the tests evaluate it, copy it, replace its
 * keys or change its mode.
 */
using Selk.Platform.Maths;

namespace Platform.Tests.Maths;

public sealed class GradientTests
{
    /// <summary>
    /// The colour keys are given in reverse, blue at 1 before red at 0, so the results below also
    /// depend on the gradient ordering its keys by time.
    /// </summary>
    private static Gradient RedToBlueFading() => new()
    {
        ColorKeys = [new(new Color(0f, 0f, 1f), 1f), new(new Color(1f, 0f, 0f), 0f)],
        AlphaKeys = [new(1f, 0f), new(0.5f, 0.5f), new(0f, 1f)],
    };

    /// <summary>
    /// At 0.25 red has dropped to 0.75, and alpha is halfway between its keys 1 and 0.5, also 0.75.
    /// Times outside 0 to 1 take the nearest end key.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0f, 1f)]
    [InlineData(0.25f, 0.75f, 0.25f, 0.75f)]
    [InlineData(0.75f, 0.25f, 0.75f, 0.25f)]
    [InlineData(2f, 0f, 1f, 0f)]
    public void Colour_and_alpha_keys_blend_separately(float time, float red, float blue, float alpha)
    {
        var c = RedToBlueFading().Evaluate(time);

        Assert.Equal(red, c.R, 4);
        Assert.Equal(blue, c.B, 4);
        Assert.Equal(alpha, c.A, 4);
    }

    [Fact]
    public void Writing_back_the_last_alpha_key_changes_only_that_key()
    {
        var line = RedToBlueFading();
        var gradient = new Gradient(line);
        var alphas = gradient.AlphaKeys;
        // Changing the array has no effect on the gradient, as the next assertion shows. The keys
        // must be handed back through SetKeys.
        alphas[^1] = alphas[^1] with { Alpha = 0.8f };
        Assert.Equal(0f, gradient.Evaluate(1f).A);

        gradient.SetKeys(gradient.ColorKeys, alphas);

        Assert.Equal(0.8f, gradient.Evaluate(1f).A, 4);
        Assert.Equal(0.5f, gradient.Evaluate(0.5f).A, 4);
        Assert.Equal(1f, gradient.Evaluate(0f).A, 4);
        Assert.Equal(line.ColorKeys, gradient.ColorKeys);
        // The gradient was built as a copy, so the source still ends at alpha 0.
        Assert.Equal(0f, line.Evaluate(1f).A);
    }

    [Fact]
    public void Fixed_mode_holds_each_key_until_the_next_and_bad_key_lists_are_refused()
    {
        var gradient = RedToBlueFading();
        gradient.Mode = GradientMode.Fixed;

        // Time 0.3 lies between the alpha keys at 0 and 0.5, and the result is the later key's
        // alpha, without blending.
        Assert.Equal(0.5f, gradient.Evaluate(0.3f).A);
        // Both an empty list and one of nine keys are refused at the assignment.
        Assert.Throws<ArgumentException>(() => gradient.AlphaKeys = []);
        Assert.Throws<ArgumentException>(() => gradient.ColorKeys = new GradientColorKey[9]);
    }
}
