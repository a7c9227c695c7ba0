using System.Globalization;

namespace Velquar.Tests;

/// <summary>The arithmetic behind the system mode's panels and markers. Each table runs in one case, as none needs a game.</summary>
public sealed class PanelRulesTests
{
    [Fact]
    public void A_step_is_taken_from_the_band_that_the_value_was_in()
    {
        (float Value, float Up, float Down)[] steps =
        [
            (0, 0.00001f, -0.00001f), (0.05f, 0.051f, 0.049f), (10, 10.1f, 9.9f), (10.1f, 11.1f, 9.1f), (1000, 1010, 990),
            (1001, 1101, 901), (20_000, 21_000, 19_000), (-10, -9, -11), (-9.5f, -9.4f, -9.6f),
        ];
        Assert.All(steps, step =>
        {
            Assert.Equal(step.Up, MathsHelper.Stepped(step.Value, 1), tolerance: 2e-6f);
            Assert.Equal(step.Down, MathsHelper.Stepped(step.Value, -1), tolerance: 2e-6f);
        });
    }

    [Fact]
    public void A_planet_is_of_the_first_kind_that_its_diameter_and_mass_fit()
    {
        (float Km, float Mass, string Kind)[] planets =
        [
            (12_742, 1, UISolarPlanet.planetJsonKey), (2376, 0.0013f, UISolarPlanet.dwarfPlanetJsonKey),
            (50_000, 30, UISolarPlanet.iceGiantJsonKey), (50_000, 20, UISolarPlanet.planetJsonKey),
            (999_999, 1000, UISolarPlanet.gasGiantJsonKey), (120_536, 96, UISolarPlanet.gasGiantJsonKey),
            (12_000, 50, UISolarPlanet.planetJsonKey),
        ];
        Assert.All(planets, planet => Assert.Equal(planet.Kind, UISolarPlanet.SetPlanetType(planet.Km, planet.Mass)));
    }

    [Fact]
    public void Numbers_are_written_and_read_with_a_point_on_a_machine_that_uses_a_comma()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;

        Assert.Equal(
            ["3.1", "0.050", "13", "0.00001", "-0.25", "0", "0.0050"],
            new[] { 3.14159f, 0.05f, 12.6f, 0.00001f, -0.25f, 0, 0.005f }.Select(PanelNumbers.GetSmartDecimalPlaces));
        Assert.Equal(
            [2000, 0.5f, null, null, null, null], new[] { "2,000", "0.5", "NaN", "1e99", "1-2", "" }.Select(PanelNumbers.Read));
        Assert.Equal(
            ["0 km/s", "0.5 km/s", "3.5 km/s", "10 km/s", "12 km/s"], new[] { 0.015, 0.5, 3.46, 10.5, 11.5 }.Select(SensorLabels.Speed));
    }

    [Fact]
    public void An_arrow_stands_where_the_line_to_its_body_leaves_nine_tenths_of_the_screen_or_the_part_that_controls_leave_free()
    {
        (Vector3 Projected, Vector2 Offset)[] arrows =
        [
            (new(1100, 50, 1), new(90, 0)), (new(100, -500, 1), new(0, -45)), (new(200, 150, 1), new(45, 45)),
            (new(1100, -50, -1), new(-90, 0)), (new(-100, -50, -1), new(0, 45)),
        ];
        Assert.All(arrows, arrow =>
            Assert.True(Vector2.Distance(arrow.Offset, BodySensor.EdgeOffset(arrow.Projected, new Vector2(100, 50))) < 0.01f));

        // Controls take the screen up to 30 on the left, from 150 on the right and from 80 at the top; the bottom edge is bare.
        var free = Rect.FromMinMax(new Vector2(30, 0), new Vector2(150, 80));
        (Vector3 Projected, Vector2 Offset)[] clear =
        [
            (new(1100, 50, 1), new(50, 0)), (new(-900, 50, 1), new(-70, 0)), (new(100, 500, 1), new(0, 30)),
            (new(100, -500, 1), new(0, -45)), (new(200, 150, 1), new(30, 30)),
        ];
        Assert.All(clear, arrow =>
            Assert.True(Vector2.Distance(arrow.Offset, BodySensor.EdgeOffset(arrow.Projected, new Vector2(100, 50), free)) < 0.01f));

        // An arrow and its caption, 20 square about the arrow, draw in along their line from what covers them: a stick in the
        // bottom-left corner and a shoot button in the other one of a landscape screen, a tutorial's card across the top of a
        // portrait one, an arrow placed before. The edge beside a corner stays theirs, and where nothing is clear they stay put.
        var footprint = new Rect(-10, -10, 20, 20);
        Rect[] helm = [new(0, 0, 40, 30), new(160, 0, 40, 30)];
        (Vector2 Centre, Vector2 Offset, Rect[] Taken, Vector2 Placed)[] drawn =
        [
            (new(100, 50), new(-90, -45), helm, new(-49.6f, -24.8f)), (new(100, 50), new(90, -45), helm, new(49.6f, -24.8f)),
            (new(100, 50), new(0, -45), helm, new(0, -45)), (new(100, 50), new(90, 0), [new(180, 40, 20, 20)], new(69.5f, 0)),
            (new(50, 100), new(0, 90), [new(10, 160, 80, 30)], new(0, 49.5f)),
            (new(50, 100), new(0, 90), [new(0, 0, 100, 200)], new(0, 90)),
        ];
        Assert.All(drawn, arrow =>
        {
            var placed = BodySensor.Withdrawn(arrow.Centre, arrow.Offset, footprint, arrow.Taken);
            Assert.True(Vector2.Distance(arrow.Placed, placed) < 0.1f, $"{arrow.Offset} went to {placed}");
        });

        // An arrow that falls on one placed before it steps aside to the nearest clear place on the screen, and where the screen
        // is too low for that, further in.
        (Vector2 Centre, Vector2 Placed)[] crowded = [(new(100, 50), new(90, 22)), (new(100, 30), new(69.5f, 0))];
        Assert.All(crowded, arrow =>
        {
            var (screen, before) = (new Rect(Vector2.Zero, 2 * arrow.Centre), new Rect(180, arrow.Centre.Y - 10, 20, 20));
            var placed = BodySensor.Spread(arrow.Centre, new Vector2(90, 0), footprint, screen, [], [before]);
            Assert.True(Vector2.Distance(arrow.Placed, placed) < 0.1f, $"{arrow.Centre} went to {placed}");
        });
    }
}
