/*
 * Checks the lookup between layer names and numbers in both directions, and the building of bit
 * masks from names. Names match by exact case; unknown, empty and null ones give -1, while numbers
 * without a name give an empty string.
 */
using Selk.Platform.Objects;

namespace Platform.Tests.Physics;

public sealed class LayersTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("SelectableItem", 6)]
    [InlineData("Environment", 7)]
    [InlineData("PlanarReflections", 8)]
    [InlineData("PlanarShadows", 9)]
    [InlineData("WorldSpaceUi", 10)]
    [InlineData("selectableitem", -1)]
    [InlineData("Water", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void Layers_are_found_by_their_exact_name(string? name, int layer)
    {
        Assert.Equal(layer, Layers.NameToLayer(name));
        // A missing name gives -1, which maps back to an empty string and not to the name asked
        // for, so only found layers make the round trip.
        if (layer >= 0)
        {
            Assert.Equal(name, Layers.LayerToName(layer));
        }
    }

    [Fact]
    public void Unnamed_and_out_of_range_layers_have_empty_names_and_masks_skip_unknown_names()
    {
        Assert.Equal(string.Empty, Layers.LayerToName(1));
        Assert.Equal(string.Empty, Layers.LayerToName(31));
        Assert.Equal(string.Empty, Layers.LayerToName(32));
        Assert.Equal(string.Empty, Layers.LayerToName(-1));
        // Bits 6 and 10 make 64 + 1024 = 1088. The unknown name must be skipped before shifting,
        // since in C# a shift by its -1 would set bit 31.
        Assert.Equal((1 << 6) | (1 << 10), Layers.GetMask("SelectableItem", "nothing", "WorldSpaceUi"));
    }
}
