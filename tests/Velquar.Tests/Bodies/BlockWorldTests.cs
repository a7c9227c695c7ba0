/*
 * Checks block planets through their meshes: the enclosed volume must agree with the planet's
 * mass, and texture coordinates tell which block kinds are exposed. One test cuts with a beam, the
 * other builds a tiny grid.
 */
using static Velquar.Tests.BodyStage;

namespace Velquar.Tests;

public class BlockWorldTests
{
    [Theory]
    [InlineData("Cobble", true)]
    [InlineData("BlockEarth", false)]
    public void A_beam_takes_whole_blocks_and_uncovers_the_kinds_that_lay_beneath(string planet, bool jobs)
    {
        using var player = On(planet, jobs).Choose("Laser");
        Assert.Equal(player.FullMass, BareRock.Volume(Voxels.mesh), tolerance: 1);
        Assert.DoesNotContain(BlockWorldMesh.GetBlockUV(BlockType.Molten), Tiles());

        player.Hold(Player.ScreenCentre, seconds: 2.5f);
        Assert.True(player.PlanetMass < player.FullMass);
        Assert.Equal(player.PlanetMass, BareRock.Volume(Voxels.mesh), tolerance: 1);
        Assert.Contains(BlockWorldMesh.GetBlockUV(BlockType.Molten), Tiles());

        // Each face has four vertices, and its first corner's coordinates identify the block's
        // tile.
        static IEnumerable<Vector2> Tiles() => Voxels.mesh.Uvs(0).ToArray().Chunk(4).Select(face => new Vector2(face[0].X, face[0].Y));
    }

    [Fact]
    public void Blocks_at_the_edge_of_the_grid_show_no_face_beyond_it()
    {
        var rock = new BareRock(jobs: true, "cube", edit: planet =>
        {
            planet.voxelGridDimensions = new Vector3Int(5, 5, 5);
            planet.chunkType = new Node("Chunk").With(new VoxelChunk(), new VoxelPartJobs());
        });

        // The mass of 64 is 4 cubed, one less a side than the grid's 5, yet no vertex is drawn.
        Assert.Equal((64, 0), (rock.Body.PlanetMass, rock.Body.mesh.VertexCount));
    }
}
