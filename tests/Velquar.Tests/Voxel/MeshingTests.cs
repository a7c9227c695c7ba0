/*
 * Checks the mesh and the mass count over the shapes, carving sequences and both the job and
 * main-thread paths. Most tests build a BareRock, change it through its body, step a frame, then
 * compare the mesh and PlanetMass with values worked out separately. The lone-voxel test drives
 * the marching cubes pipeline directly, and the heat test asks a voxel type for its values without
 * building a planet. Random sequences use fixed seeds, so a failure can be repeated.
 */
namespace Velquar.Tests;

public class MeshingTests
{
    [Fact]
    public void Every_shape_is_closed_and_both_paths_mesh_it_alike()
    {
        foreach (var shape in BareRock.Shapes.Keys)
        {
            var volumes = new List<float>();
            foreach (var jobs in new[] { true, false })
            {
                var rock = new BareRock(jobs, shape);

                BareRock.AssertClosed(rock.Body.mesh);
                // On an untouched planet three figures must agree: the recount from densities, the
                // running mass and the full mass recorded for the planet.
                Assert.Equal(rock.RecountMass(), rock.Body.PlanetMass);
                Assert.Equal(rock.Body.PlanetMass, PlanetController.fullMass);
                volumes.Add(BareRock.Volume(rock.Body.mesh));
            }

            // A positive volume also proves that the triangles face outwards, which AssertClosed
            // cannot tell.
            Assert.True(volumes[0] > 500, shape);
            Assert.Equal(1, volumes[0] / volumes[1], tolerance: 0.002);
        }
    }

    [Theory]
    [InlineData(true, "standard", false)]
    [InlineData(false, "standard", false)]
    [InlineData(false, "hollow", false)]
    [InlineData(true, "flat", true)]
    [InlineData(false, "flat", true)]
    public void Random_carves_and_repairs_leave_no_cracks_and_the_mass_adds_up(bool jobs, string shape, bool curved)
    {
        // The turned planet and the protective box, switched on after generation, make the carves
        // cross cells that must not change.
        var rock = new BareRock(jobs, shape, curved, planet => planet.rotation = new Vector3(20, 35, 0));
        (rock.Grid.gridEnabled, rock.Grid.gridSize) = (true, new Vector3(40, 6, 10));
        var random = new Random(7);

        for (var round = 0; round < 60; round++)
        {
            var point = random.OnUnitSphere() * random.Range(8, 15);
            // In each five rounds, 0 to 2 carve, 3 repairs and 4 fires a gauss shot from far
            // outside towards the point.
            if (round % 5 == 3) rock.Body.Repair(random.Range(3, 9), point, localScaleX: 8, minimumRange: random.Range(0, 3));
            else if (round % 5 == 4) rock.Body.RemoveTerrainGauss(point, point * 40, random.Range(3, 12), 1, 1, false, false);
            else rock.Carve(point, random.Range(1, 6), random.Range(0.5f, 5));
            BareRock.Step();

            // The costly checks run after rounds 5, 11 and so on up to 59, ten times in all.
            if (round % 6 != 5) continue;
            BareRock.AssertClosed(rock.Body.mesh);
            Assert.Equal(rock.RecountMass(), rock.Body.PlanetMass);
        }

        Assert.True(rock.Body.PlanetMass < PlanetController.fullMass);
    }

    [Fact]
    public void Cells_that_nothing_touched_rebuild_as_if_they_had_been_sampled_again()
    {
        var rock = new BareRock(jobs: false, "uneven");
        var random = new Random(3);
        for (var round = 0; round < 12; round++)
        {
            var point = random.OnUnitSphere() * random.Range(8, 15);
            if (round % 4 == 2) rock.Body.Repair(random.Range(3, 9), point, localScaleX: 8, minimumRange: 1);
            else if (round % 4 == 3) rock.Body.RemoveTerrainGauss(point, point * 40, random.Range(3, 12), 1, 1, false, false);
            else rock.Carve(point, random.Range(1, 6), random.Range(0.5f, 5));
            BareRock.Step();
        }

        var mesh = rock.Body.mesh;
        // The arrays are copied before the rebuild, because the checks afterwards read the same
        // mesh object.
        var (vertices, triangles) = (mesh.Vertices.ToArray(), mesh.Triangles.ToArray());
        var (colours, cracks) = (mesh.Colors.ToArray(), mesh.Uvs(1).ToArray());
        // Setting the cached vertex indices to -1 forces CreateMeshData to sample everything
        // again. The result must equal the mesh built up over twelve partial updates, down to
        // vertex order.
        Array.Fill(rock.Grid.vertIndicesPos, -1);
        rock.Body.CreateMeshData();

        Assert.Equal(vertices, mesh.Vertices.ToArray());
        Assert.Equal(triangles, mesh.Triangles.ToArray());
        Assert.Equal(colours, mesh.Colors.ToArray());
        Assert.Equal(cracks, mesh.Uvs(1).ToArray());
    }

    /// <summary>
    /// The surface lies where density crosses 0.5. From 0 to a neighbour at 1 that is halfway,
    /// giving six corners at radius 0.5. From 0.5 it is on the voxel itself, so the corners merge
    /// into one vertex at radius 0, yet all eight triangles are still counted.
    /// </summary>
    [Theory]
    [InlineData(0f, 6, 0.5f)]
    [InlineData(0.5f, 1, 0f)]
    public void A_lone_voxel_makes_eight_triangles_around_itself(float density, int vertexCount, float radius)
    {
        // Three different sizes would expose swapped axes.
        var layout = new VoxelLayout(new Vector3Int(5, 6, 7));
        var field = Enumerable.Repeat(1f, layout.Count).ToArray();
        field[layout.Index(layout.Half)] = density;
        using var pipeline = new MarchingCubeVariables();
        pipeline.init(layout.Size);
        List<Vector3> vertices = [];
        List<int> triangles = [];

        Assert.Equal(8, pipeline.Build(field, vertices, triangles));
        Assert.Equal((vertexCount, 24), (vertices.Count, triangles.Count));
        Assert.All(vertices, vertex => Assert.Equal(radius, vertex.Length()));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_planet_carved_to_nothing_has_no_mass_and_stops_no_shots(bool jobs)
    {
        var rock = new BareRock(jobs);

        // Range 60 from the centre covers the whole grid.
        rock.Carve(Vector3.Zero, range: 60, amplitude: 10);
        BareRock.Step();

        Assert.Equal((0, 0f), (rock.Body.mesh.VertexCount, rock.Body.PlanetMass));
        Assert.False(Physics.Linecast(new Vector3(0, 0, -40), Vector3.Zero, out _, 1 << Layers.Body, Triggers.Ignore));
    }

    [Fact]
    public void Core_layers_heat_a_ball_and_negative_ones_the_crust()
    {
        var planet = new PlanetObject { voxelGridDimensions = new(31, 31, 31), coreTemps = [new(2, 10), new(3, -4)] };
        float HeatAt(float x) => new VoxelTypeCube().GetIndexValues(0, new Vector3(x, 0, 0) - Vector3.One, planet, Vector3.Zero).Y;

        // The two layers leave a gap: heat falls from 18 near the centre to 12, is 0 at 10.5 and
        // returns to 12 further out.
        Assert.Equal([18, 12, 0, 12], [HeatAt(0.5f), HeatAt(4), HeatAt(10.5f), HeatAt(12)]);
    }

    [Fact]
    public void Making_an_uneven_planet_does_not_make_the_game_repeat_itself()
    {
        // Draws from the shared generator after building a planet. If building left it on a fixed
        // seed, both draws would be equal.
        float NextAfterPlanet()
        {
            _ = new BareRock(jobs: false, "uneven");
            return Rng.Value;
        }

        Assert.NotEqual(NextAfterPlanet(), NextAfterPlanet());
    }
}
