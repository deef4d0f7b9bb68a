/*
 * Checks the table that pairs layer numbers with names, and the bit masks built from it. Names are
 * registered first and then looked up in both directions or combined with GetMask, where layer n
 * is bit n. Other tests cover what unknown or conflicting entries give, and how With, Without and
 * Contains treat single layers.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Physics;

namespace Housewarm.Engine.Tests.Physics;

public class LayerMaskTests
{
    // The table is process-wide, so these tests use layers and names no other test registers.
    [Fact]
    public void Registered_names_map_to_layers_and_masks_both_ways()
    {
        LayerMask.Register(20, "MaskTest.PlacedObj");
        LayerMask.Register(21, "MaskTest.Wall");
        LayerMask.Register(20, "MaskTest.PlacedObj"); // again, harmlessly

        Assert.Equal(20, LayerMask.NameToLayer("MaskTest.PlacedObj"));
        Assert.Equal("MaskTest.Wall", LayerMask.LayerToName(21));
        // Bits 20 and 21 come from the names registered above, and the final 1 is bit 0, the layer
        // of "Default", which needs no registration here.
        Assert.Equal((1 << 20) | (1 << 21) | 1, LayerMask.GetMask("MaskTest.PlacedObj", "MaskTest.Wall", "Default"));
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(5, LayerMask.NameToLayer("UI"));
    }

    [Fact]
    public void Unknown_names_and_layers_are_reported_not_guessed()
    {
        using var log = Log.Capture();

        Assert.Equal(-1, LayerMask.NameToLayer("MaskTest.Nowhere"));
        Assert.Equal("", LayerMask.LayerToName(40));
        // The unknown name adds no bit and the known one still counts, leaving 1 << 5 = 32.
        Assert.Equal(1 << 5, LayerMask.GetMask("UI", "MaskTest.Nowhere"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("MaskTest.Nowhere"));
    }

    [Fact]
    public void A_layer_or_a_name_cannot_be_given_twice()
    {
        LayerMask.Register(22, "MaskTest.Car");

        Assert.Throws<InvalidOperationException>(() => LayerMask.Register(22, "MaskTest.Bus"));
        Assert.Throws<InvalidOperationException>(() => LayerMask.Register(23, "MaskTest.Car"));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.Register(32, "MaskTest.Far"));
        // The refused attempt to give "MaskTest.Car" to layer 23 must leave that layer unnamed.
        Assert.Equal("", LayerMask.LayerToName(23));
    }

    [Fact]
    public void Masks_add_and_remove_single_layers_as_the_building_tools_do()
    {
        LayerMask floors = 1 << 3;

        var withFurniture = floors.With(8);

        Assert.True(withFurniture.Contains(8));
        Assert.True(withFurniture.Contains(3));
        Assert.Equal(floors, withFurniture.Without(8));
        // −1 is what NameToLayer returns for an unknown name. C# takes shift counts modulo 32, so
        // a bare 1 << −1 would set bit 31; With must leave the mask unchanged instead.
        Assert.Equal(floors, floors.With(-1));
        Assert.False(floors.Contains(40));
    }
}
