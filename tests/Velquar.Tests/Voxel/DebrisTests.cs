/*
 * Checks when debris pieces are thrown, which way they fly, and how they are pooled, reused and
 * finally removed. WithDebris builds a bare rock with the rock debris template, while the gas and
 * clean-up tests open a whole planet through Player. Flying searches the scene for DebrisPiece, so
 * its counts cover pieces from any source. The job path throws on a later frame than the
 * main-thread path, which is why some tests step before counting.
 */
namespace Velquar.Tests;

public class DebrisTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_crater_throws_up_to_ten_pieces_outwards_and_a_chip_throws_none(bool jobs)
    {
        var rock = WithDebris(jobs);

        // Two cuts that must throw nothing: a chip of one to seven cells with debris requested,
        // then a large cut with debris turned off. One check after the step covers both.
        Assert.InRange(rock.Carve(new Vector3(0, 0, 14.2f), range: 1.3f, amplitude: 8, debris: true), 1, 7);
        rock.Carve(new Vector3(15, 0, 0), range: 6, amplitude: 8, debris: false);
        BareRock.Step();
        Assert.Empty(Flying());

        // Shallow, because the main-thread path throws at once, while the old surface still covers a deep crater.
        rock.Carve(new Vector3(0, 0, -21), range: 8.5f, amplitude: 40, debris: true);
        // With jobs the list must still be empty here, and without jobs it must already hold
        // pieces. The next three frames let the job path catch up.
        Assert.Equal(jobs, Flying().Count == 0);
        BareRock.Step(3);

        Assert.InRange(Flying().Count, 1, 10);
        // The crater is on the negative Z side, so outwards means a negative Z velocity.
        Assert.All(Flying(), piece => Assert.True(piece.Node.Require<RigidBody>().Velocity.Z < 0));
        Assert.False(Physics.HitBackFaces);
    }

    [Fact]
    public void The_pool_grows_when_every_piece_is_flying_and_reuses_those_that_finished()
    {
        var grid = WithDebris(jobs: true).Grid;
        var pieces = Enumerable.Range(0, 7).Select(_ => grid.CreateDebris()!).ToArray();
        Assert.Equal(7, pieces.Distinct().Count());

        // One piece is destroyed and another merely switched off. The pool must pass over the
        // first and hand back the second.
        pieces[1].Node.Destroy();
        pieces[2].Node.SetActive(false);
        BareRock.Step();
        Assert.Same(pieces[2], grid.CreateDebris());

        grid.DestroyDebrisPieces();
        BareRock.Step();
        Assert.DoesNotContain(pieces, piece => piece.Exists());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_apocalypse_throws_a_piece_for_each_block_of_rock(bool jobs)
    {
        // The cube's 25 voxels along each axis touch six blocks, and its smallest corner block holds eight voxels.
        var rock = WithDebris(jobs, "cube");

        // Six blocks along each axis give 6 * 6 * 6 = 216 points, with one piece for each.
        var points = rock.Chunk.ApocalypseDebris(new Vector3(0, 0, -30));

        Assert.Equal((216, 216), (points.VertexCount, Flying().Count));
        Assert.All(Enumerable.Range(0, 216), i => Assert.True(Vector3.Dot(points.Normals[i], points.Vertices[i]) > 0));
    }

    /// <summary>
    /// A block needs six voxels to yield a point. Indices are padded to a multiple of three by
    /// wrapping round the points: two points give 0, 1, 0 and four give 0, 1, 2, 3, 0, 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, new int[0])]
    [InlineData(new[] { 6 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 6, 6 }, new[] { 0, 1, 0 })]
    [InlineData(new[] { 6, 6, 5, 6, 6 }, new[] { 0, 1, 2, 3, 0, 1 })]
    public void The_last_crumbs_of_a_planet_still_make_a_valid_mesh(int[] voxelsPerBlock, int[] triangles)
    {
        var rock = new BareRock(jobs: true);
        // Density 1 is empty space, so only the cells set to 0 below are rock. Steps of five along
        // the first axis put each batch in its own block.
        Array.Fill(rock.Grid.density, 1);
        foreach (var (block, count) in voxelsPerBlock.Index())
        {
            for (var i = 0; i < count; i++) rock.Grid.density[rock.Grid.GetIndex(block * 5, i / 3, i % 3)] = 0;
        }

        Assert.Equal(triangles, rock.Chunk.ApocalypseDebris(Vector3.Zero).Triangles.ToArray());
    }

    [Theory, InlineData("Jupiter"), InlineData("Sun")]
    public void Every_piece_of_a_gas_body_s_burst_flies_out_from_the_centre(string planet)
    {
        using var player = Player.OnPlanet(planet);
        PlanetController.gasGiantStatic!.ApocalypseDebris();
        player.Frames(2);

        var thrown = Flying().Where(piece => piece.Node.ActiveInTree).ToList();
        Assert.NotEmpty(thrown);
        Assert.All(thrown, piece => Assert.True(
            Vector3.Dot(piece.Rigidbody!.Velocity, piece.Node.Position.Normalized()) > 0.1f, $"A piece lies still at {piece.Node.Position.Length()}."));
    }

    [Theory, InlineData("Earth"), InlineData("Jupiter"), InlineData("Sun")]
    public void A_piece_that_neither_falls_back_nor_leaves_the_picture_is_cleared_away_in_the_end(string planet)
    {
        using var player = Player.OnPlanet(planet);

        // A gas body's burst leaves the pieces thrown from its outer points at rest inside the gas, where nothing pushes them out.
        if (PlanetController.gasGiantStatic is { } gas) gas.ApocalypseDebris();
        else WorldGenerator.generator!.CreateDebris()!.Node.Position = new Vector3(0, 25, 0);
        // Pieces must still be there after ten seconds, so clearing them at once would fail too.
        player.Wait(seconds: 10);
        Assert.NotEmpty(Thrown());

        player.WaitUntil(() => Thrown().Count == 0, seconds: 55, "every piece has gone");

        static List<DebrisPiece> Thrown() => [.. Flying().Where(piece => piece.Node.ActiveInTree)];
    }

    private static BareRock WithDebris(bool jobs, string shape = "standard") =>
        new(jobs, shape, edit: planet => planet.debris = DebrisTemplates.Rock);

    private static List<DebrisPiece> Flying() => [.. Scene.FindAll<DebrisPiece>()];
}
