/*
 * Tests the text hash, the null-tolerant string helpers, DerivesFrom and the Forget extension for
 * tasks. Most cases are table rows, with null, empty and boundary inputs beside the ordinary ones.
 */
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Extensions;

public class StringAndTypeExtensionsTests
{
    // Reference values of 32-bit FNV-1a; for ASCII the code-unit form equals the byte form.
    [Theory]
    [InlineData("", unchecked((int)0x811C9DC5))]
    [InlineData("a", unchecked((int)0xE40C292C))]
    [InlineData("foobar", unchecked((int)0xBF9CF968))]
    [InlineData("\u0100", 0x050ACA1F)]
    public void FNV1a_hashes_the_UTF16_code_units(string text, int expected)
    {
        // The row with U+0100 tells the two forms apart: the code unit 0x0100 is mixed in as one
        // step, where UTF-8 would supply two bytes and give another hash.
        Assert.Equal(expected, text.ComputeFNV1aHash());
    }

    [Fact]
    public void The_empty_text_hashes_to_a_negative_number()
    {
        // With no characters the hash is its starting value 0x811C9DC5, whose top bit is the sign
        // bit of an int. Callers must not expect hashes to be non-negative.
        Assert.True("".ComputeFNV1aHash() < 0);
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("a", null, false)]
    [InlineData(null, "a", false)]
    [InlineData("a", "a", true)]
    [InlineData("a", "A", false)]
    public void SafeEquals_never_calls_nulls_equal(string? left, string? right, bool expected)
    {
        // Extension methods can be called on null, so a null on the left does not throw. Two nulls
        // give false, unlike string.Equals.
        Assert.Equal(expected, left.SafeEquals(right));
    }

    [Theory]
    [InlineData(null, 2, null)]
    [InlineData("", 0, "")]
    [InlineData("abc", 3, "abc")]
    [InlineData("abc", 5, "abc")]
    [InlineData("abcdef", 2, "ab")]
    public void Truncate_cuts_only_longer_texts(string? value, int max, string? expected)
    {
        // A limit equal to or above the length returns the text whole, and null stays null.
        Assert.Equal(expected, value.Truncate(max));
        Assert.Equal(value is null or "", value.IsNullOrEmpty());
    }

    [Theory]
    [InlineData(typeof(ArgumentNullException), typeof(ArgumentException), true)]
    [InlineData(typeof(List<int>), typeof(IEnumerable<int>), true)]
    [InlineData(typeof(string), typeof(string), true)]
    [InlineData(typeof(ArgumentException), typeof(ArgumentNullException), false)]
    public void DerivesFrom_covers_classes_interfaces_and_the_type_itself(Type type, Type baseType, bool expected)
    {
        Assert.Equal(expected, type.DerivesFrom(baseType));
    }

    [Fact]
    public void Forget_swallows_a_later_failure_without_an_unobserved_task_exception()
    {
        using var unobserved = new UnobservedFailures();
        var source = new TaskCompletionSource();
        // Forget is tried on a task that fails later, one that has already failed and one that
        // succeeded. Unobserved failures surface only when a faulted task is finalized, so the
        // count is taken at the end.
        source.Task.Forget();
        source.SetException(unobserved.Failure("late"));
        Task.FromException(unobserved.Failure("early")).Forget();
        Task.CompletedTask.Forget();

        Assert.Equal(0, unobserved.CollectAndCount());
    }
}
