/*
 * Carves Earth into a slab or a ring and checks that the planet's shape tests still recognise it
 * while a foreign body sits where the probe expects emptiness. The shape must be recognised once
 * without a body first, so that a later failure can only come from the body.
 */
namespace Velquar.Tests;

public sealed class ShapeProbeTests
{
    /// <summary>Each shape, carved out of Earth, with a point that its probe needs to find empty.</summary>
    public static TheoryData<string, Vector3> Shapes => new()
    {
        { "flat", new Vector3(0, 12, 0) },
        { "donut", Vector3.Zero },
    };

    [Theory, MemberData(nameof(Shapes))]
    public void A_shape_is_told_by_the_planet_s_rock_alone_whatever_flies_through_the_probes(string shape, Vector3 emptyPoint)
    {
        using var player = Player.OnPlanet("Earth");
        // The slab keeps rock within 4 of the equator's plane, so height 12 is empty; the ring
        // keeps nothing within 6 of the axis, so the origin is empty.
        player.Sculpt(shape == "flat" ? point => MathF.Abs(point.Y) < 4 : point => MathF.Abs(point.Y) < 6 && point.XZ.Length() > 6);
        Assert.True(Recognised());

        foreach (var layer in (int[])[Layers.Debris, Layers.MovingVoxel, Layers.Weapon])
        {
            var stray = Scene.Add(new Node("Stray", layer).At(emptyPoint).With(new SphereCollider { Radius = 1 }));
            player.Frames();
            Assert.True(Recognised(), $"A body on layer {layer} hid the shape.");
            // Removed before the next round, so each layer is tried alone.
            stray.Destroy();
        }

        bool Recognised() => shape == "flat" ? PlanetController.instance!.CheckFlatPlanet() : PlanetController.instance!.CheckDonut();
    }
}
