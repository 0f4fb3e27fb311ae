/*
 * Checks the edge cases of the serialized value types: the ends of ranges, duplicate and missing
 * dictionary keys, and interface references to wrong or destroyed objects.
 */
using Selk.Platform.Objects;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.Configs;

public sealed class RangesAndSerializedDataTests
{
    [Fact]
    public void Ranges_draw_and_contain_as_their_ends_say()
    {
        var random = new Random(3);
        var ints = new RangedInt(3, 5);
        var drawn = Enumerable.Range(0, 200).Select(_ => ints.GetRandomValue(random)).Distinct().Order();

        // A draw leaves out the upper end, yet Contains accepts it: 5 is never drawn but lies in
        // the range.
        Assert.Equal([3, 4], drawn);
        Assert.True(ints.Contains(5));
        Assert.Equal((11, 22), ((new RangedInt(1, 2) + new RangedInt(10, 20))._minValue, (new RangedInt(1, 2) + new RangedInt(10, 20))._maxValue));
        Assert.Equal(10, new SMinMaxRange(10, 10).GetRandomValue());
        // The ends are cut to their low 32 bits, 7 and 8, and the draw gives 7.
        Assert.Equal(7, new SMinMaxRange(7 + (1L << 32), 8 + (1L << 32)).GetRandomValue(random));
        Assert.Equal(2f, new RangedFloat(2, 2).RandomValue);
    }

    [Fact]
    public void Serializable_dictionary_reads_by_key_and_enumerates_every_record()
    {
        var dictionary = new CSerializableDictionary<string, int>([new("a", 1), new("b", 2), new("a", 3)]);

        // For a repeated key the last record wins on lookup, while enumeration yields the values
        // of all three records in order.
        Assert.Equal(3, dictionary["a"]);
        Assert.Equal([1, 2, 3], dictionary);
        Assert.Equal("Key z not found in dictionary", Assert.Throws<KeyNotFoundException>(() => dictionary.Get("z")).Message);
        Assert.Equal(0, dictionary.GetOrDefault("z"));
        Assert.False(dictionary.TryGetValue("z", out _));
    }

    [Fact]
    public void Interface_reference_checks_types_and_forgets_destroyed_objects()
    {
        var w = new LifeWorld();
        var probe = new GameObject("p").AddComponent<Probe>();
        var reference = new InterfaceReference<ITickable, Component>((Component)probe);

        Assert.Same(probe, reference.Value);
        // PlainProbe fits the interface but isn't accepted as a Component, so the check happens
        // when the value is set.
        Assert.Throws<ArgumentException>(() => reference.Value = new ZelkorFramework.PlainProbe("x", []));
        Assert.Throws<InvalidOperationException>(() => new InterfaceReference<IDisposable, Component>((Component)probe).Value);

        EngineObject.Destroy(probe.GameObject);

        // The reference reads as empty straight after Destroy, with no frame step in between.
        Assert.False(reference.HasValue);
        Assert.Null(reference.Value);
        // Nothing is called through w; the discard only marks it as used.
        _ = w;
    }
}
