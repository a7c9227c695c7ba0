/*
 * Checks how carving, repair, heat and gauss shots change the voxel grid, and what the shaders are
 * told about it. Tests act on a BareRock, then read densities and temperatures straight from its
 * grid, cast lines against its collider or sample the removed-rock texture through RemovedRockAt.
 * Grid values can be read right after a call, while meshes and colliders are read after a step.
 * Density runs from -1 deep in rock to positive in empty space, with the surface at 0.5.
 */
namespace Velquar.Tests;

public class TerrainTests
{
    private static readonly Vector3 Front = new(0, 0, -15);

    [Theory, InlineData(true), InlineData(false)]
    public void A_held_beam_bores_right_through_and_repair_closes_the_hole(bool jobs)
    {
        var rock = new BareRock(jobs);
        bool Aim(out RaycastHit hit) => Physics.Linecast(new(0.2f, 0.3f, -40), new(0.2f, 0.3f, 40), out hit, ~0, Triggers.Ignore);

        // Aim runs again before each cut, so the beam follows the receding surface until nothing
        // is left in its way or 600 frames have passed.
        for (var frame = 0; frame < 600 && Aim(out var hit); frame++)
        {
            rock.Carve(hit.Point, range: 2.5f, amplitude: 0.5f);
            BareRock.Step();
        }

        Assert.False(Aim(out _));
        Assert.Equal(1, RemovedRockAt(new Vector3(0, 0, 0)));

        for (var frame = 0; frame < 120; frame++)
        {
            rock.Body.Repair(range: 25, Vector3.Zero, localScaleX: 1, minimumRange: -1);
            BareRock.Step();
            // On the first frame the regeneration effect must carry a time between now and one
            // second ahead.
            if (frame == 0) Assert.InRange(rock.Grid.regenEffect[rock.Voxel(Vector3.Zero)], Time.Now, Time.Now + 1);
        }

        Assert.True(Aim(out _));
        Assert.Equal(PlanetController.fullMass, rock.Body.PlanetMass);
        Assert.Equal(0, RemovedRockAt(Vector3.Zero));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Cuts_glow_for_six_seconds_at_most_and_heat_stays_within_its_bounds(bool jobs)
    {
        var rock = new BareRock(jobs);
        var voxel = rock.Voxel(Front);

        rock.Carve(Front, range: 3, amplitude: 1000);
        // X holds the time at which the glow ends, divided by three, so multiplying by 3 and
        // taking off the present time gives the seconds left.
        Assert.InRange(rock.Grid.temperature[voxel].X * 3 - Time.Now, 4.5f, 6.001f);
        Assert.Equal(10, rock.Grid.temperature[voxel].Y);

        // Lets the pending rebuild finish, so that the updateChunk flag checked below comes from
        // the cooling alone.
        BareRock.Step();
        var before = rock.Grid.density.ToArray();
        // Negative amplitude cools: heat stops at -1 and no density changes, but the chunk still
        // needs a rebuild to show the new temperature.
        rock.Carve(Front, range: 3, amplitude: -1000);
        Assert.Equal(-1, rock.Grid.temperature[voxel].Y);
        Assert.Equal(before, rock.Grid.density);
        Assert.True(rock.Body.updateChunk);
    }

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 3, true)]
    public void The_paths_differ_in_the_depth_of_a_cool_cut_and_in_heating_while_paused(bool jobs, float cut, bool heatsWhilePaused)
    {
        var rock = new BareRock(jobs);
        rock.Body.RemoveTerrainReducedHeat(Vector3.Zero, range: 2, intensity: 1, amplitude: 3, spawnDebris: false, heatMultiplier: 1);
        // The centre starts at -1. The job path adds 1 whatever the amplitude of 3, and the main
        // thread adds all 3, giving 0 and 2.
        Assert.Equal(cut - 1, rock.Grid.density[rock.Voxel(Vector3.Zero)]);

        Time.Scale = 0;
        rock.Carve(Front, range: 3, amplitude: 2);
        Assert.Equal(heatsWhilePaused, rock.Grid.temperature[rock.Voxel(Front)].Y > 0);
    }

    [Fact]
    public void A_miss_changes_nothing_and_a_graze_reports_no_hit()
    {
        var rock = new BareRock(jobs: true);

        Assert.Equal(0, rock.Carve(new Vector3(100, 0, 0), range: 5, amplitude: 5));
        Assert.Equal(0, rock.Carve(new Vector3(float.NaN), range: 5, amplitude: 5));
        Assert.False(rock.Body.updateChunk);

        // The cut is buried in the centre and too weak to remove a cell, so it reports false, yet
        // the changed densities still mark the chunk.
        Assert.False(rock.Body.RemoveTerrain(Vector3.Zero, range: 3, intensity: 1, amplitude: 1, spawnDebris: true, impact: true));
        Assert.True(rock.Body.updateChunk);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_protective_box_stays_put_in_the_world_when_the_planet_is_turned(bool jobs)
    {
        var rock = new BareRock(jobs, edit: planet => planet.rotation = new Vector3(0, 45, 0));
        (rock.Grid.gridEnabled, rock.Grid.gridSize) = (true, new Vector3(40, 4, 4));

        rock.Carve(Vector3.Zero, range: 60, amplitude: 10);
        BareRock.Step();

        // Vertices are in the chunk's turned space, so they are moved to world space first. A bar
        // 25 long that had turned 45 degrees with the planet would span about 18 on both X and Z
        // and fail.
        var left = Bounds.Around([.. rock.Body.mesh.Vertices.ToArray().Select(rock.Chunk.Node.TransformPoint)]);
        Assert.True(left.Size is { X: > 25, Y: < 6, Z: < 6 }, left.ToString());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_gauss_shot_empties_its_line_as_far_as_it_reaches(bool jobs)
    {
        var rock = new BareRock(jobs);

        rock.Body.RemoveTerrainGauss(Front, new Vector3(0, 0, -300), maxDistance: 20, brushSize: 1, amplitude: 1, false, false);

        bool Emptied(float x, float z) => rock.Grid.density[rock.Voxel(new Vector3(x, 0, z))] > 0.9f;
        // From Z = -15 a reach of 20 ends at 5: Z = 4 is emptied even one unit to the side, Z = 5
        // is not, and three units aside is outside the brush.
        Assert.Equal([true, true, false, false], [Emptied(0, -10), Emptied(1, 4), Emptied(0, 5), Emptied(3, 0)]);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void On_a_curved_world_carving_and_repair_land_on_the_lifted_rim(bool jobs)
    {
        var rock = new BareRock(jobs, "ring", curved: true);
        Assert.True(Physics.Linecast(new Vector3(29.5f, 40, 0.1f), new Vector3(29.5f, 0, 0.1f), out var rim, ~0, Triggers.Ignore));
        // The lift grows with the square of the distance from the axis: 29.5 squared over 144 is
        // about 6.04, so the rim lies near 8.54.
        Assert.Equal(2.5f + 29.5f * 29.5f / 144, rim.Point.Y, tolerance: 0.3);

        Assert.True(rock.Carve(rim.Point, range: 2.5f, amplitude: 5) > 0);
        // Repairs add up without a step between them, and one step afterwards is enough to settle
        // the mass.
        for (var frame = 0; frame < 120; frame++) rock.Body.Repair(range: 3, rim.Point, localScaleX: 1, minimumRange: 0);
        BareRock.Step();

        Assert.Equal(PlanetController.fullMass, rock.Body.PlanetMass);
    }

    [Fact]
    public void The_shaders_find_a_crater_where_it_is_on_a_turned_planet()
    {
        var rock = new BareRock(jobs: true, "donut", edit: planet => planet.rotation = new Vector3(30, 70, 0));
        var crater = rock.Chunk.Node.TransformPoint(new Vector3(15, 2, 0));

        rock.Carve(crater, range: 3, amplitude: 4);
        BareRock.Step();

        Assert.Equal(1, RemovedRockAt(crater));
        // The same spot a quarter turn round the ring must be intact, which fails if the lookup
        // ignores the planet's rotation.
        Assert.Equal(0, RemovedRockAt(rock.Chunk.Node.TransformPoint(new Vector3(0, 2, 15))));
    }

    [Fact]
    public void A_supernova_cracks_the_sunny_side_first_wherever_the_sun_stands()
    {
        var rock = new BareRock(jobs: true);
        foreach (var sun in new[] { Vector3.Right, Vector3.Left })
        {
            // The sun's direction is read from this global, so it must be set before the supernova
            // starts.
            ShaderValues.Globals.SetVector("_LightPos", sun * 1000);
            rock.Chunk.StartSupernova();

            float DelayAt(Vector3 point) => rock.Grid.temperatureCracks[rock.Voxel(point)].Y - Time.Now;
            Assert.Equal(8.5f, DelayAt(Vector3.Zero), tolerance: 0.01);
            // Ten units towards the sun bring the crack forward by two seconds, 0.2 a unit. At
            // that rate the surface 15 units out cracks between 5.5 and 11.5 seconds, which suits
            // the range checked on the mesh.
            Assert.Equal(6.5f, DelayAt(sun * 10), tolerance: 0.01);
        }

        BareRock.Step();
        Assert.All(rock.Body.mesh.Uvs(1).ToArray(), cracks => Assert.InRange(cracks.Y, 5, 12));
    }

    /// <summary>
    /// Looks a world point up as the shaders would: three global rows turn it into texture
    /// coordinates, and multiplying by the size gives a texel. The 1 in the fourth component
    /// applies each row's offset. The point must lie inside the volume, and the answer is about the
    /// planet that last set these globals.
    /// </summary>
    private static float RemovedRockAt(Vector3 world)
    {
        var texture = (Texture3D)ShaderValues.Globals.GetTexture("_RemovedRock")!;
        int Texel(string row, int size) => (int)(Vector4.Dot(ShaderValues.Globals.GetVector(row), new Vector4(world, 1)) * size);
        return texture.GetPixel(Texel("_RockU", texture.Width), Texel("_RockV", texture.Height), Texel("_RockW", texture.Depth)).R;
    }
}
