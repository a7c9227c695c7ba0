/*
 * Tests the stand-alone voxel prototypes, which make their meshes without BareRock's generator: a
 * carvable planet, a spawner whose lumps can split, surface nets and two playable scenes. Each
 * test adds its component to the scene or opens a scene, steps frames so that it can build, then
 * judges the mesh with BareRock's closedness and volume helpers.
 */
namespace Velquar.Tests;

public class PrototypeTests
{
    [Fact]
    public void The_stand_alone_planet_stays_closed_and_loses_mass_when_carved()
    {
        var planet = new PlanetVoxels();
        Scene.Add(new Node("Planet").With(planet));
        // The reference is taken once and read again after the carve, so the planet must refill
        // this mesh instead of assigning another.
        var mesh = planet.Node.Require<MeshRenderer>().Mesh!;
        BareRock.AssertClosed(mesh);
        var (mass, volume) = (planet.Mass, BareRock.Volume(mesh));

        Assert.True(planet.RemoveTerrain(new Vector3(0, 0, -14), brushSize: 5, amplitude: 5));
        BareRock.Step();

        BareRock.AssertClosed(mesh);
        Assert.InRange(mass - planet.Mass, 50, 260);
        // Mass counts cells while volume is measured from triangles, so the two losses agree only
        // roughly.
        Assert.Equal(mass - planet.Mass, volume - BareRock.Volume(mesh), tolerance: 25);
    }

    [Fact]
    public void A_snowman_dug_through_at_the_neck_loses_a_head_that_drifts_away()
    {
        var spawner = new VoxelSpawner
        {
            planetObject = new PlanetObject { voxelType = new VoxelTypeSnowman(), voxelGridDimensions = new(23, 41, 23) },
            voxelObjectPrefab = new Node("Lump").With(new MeshRenderer(), new MeshCollider(), new VoxelObject()).Require<VoxelObject>(),
        };
        Scene.Add(new Node("Spawner").With(spawner));
        BareRock.Step(2);
        var body = Assert.Single(spawner.Node.GetAllInChildren<VoxelObject>());

        // Repeated digging at one height cuts the neck. The frames after it give the spawner time
        // to notice the split and create the second lump.
        for (var dig = 0; dig < 60; dig++) body.RemoveDensity(new Vector3(0, 10, 0), area: 5);
        BareRock.Step(70);

        // Exactly one lump besides the body may exist, so stray crumbs would fail here.
        var head = Assert.Single(spawner.Node.GetAllInChildren<VoxelObject>(), lump => lump != body);
        var follower = spawner.Node.GetInChildren<MovingVoxelCollider>()!;
        BareRock.Step(60);

        BareRock.AssertClosed(body.Node.Require<MeshRenderer>().Mesh!);
        BareRock.AssertClosed(head.Node.Require<MeshRenderer>().Mesh!);
        // The body stays without a rigid body, while the head moves and takes the moving collider
        // with it.
        Assert.Null(body.Node.Get<RigidBody>());
        Assert.True(head.Node.Position.Y > 0.1f);
        Assert.Same(head, follower.voxelObject);
        Assert.Equal(head.Node.Position.Y, follower.Node.Position.Y, tolerance: 0.1);
    }

    [Fact]
    public void Surface_nets_make_a_closed_sphere_that_faces_outwards()
    {
        var renderer = new MeshRenderer();
        Scene.Add(new Node("Nets").With(renderer, new SurfaceNets { sampleSpaceNew = new(33, 35, 37) }));
        BareRock.Step(2);

        BareRock.AssertClosed(renderer.Mesh!);
        // The ideal sphere of radius 14.75 holds about 13,442, so the tolerance is a little over
        // one percent.
        Assert.Equal(4 * MathF.PI / 3 * MathF.Pow(14.75f, 3), BareRock.Volume(renderer.Mesh!), tolerance: 150);
    }

    [Theory, InlineData(PrototypeScenes.DigPlanet), InlineData(PrototypeScenes.BreakApart)]
    public void Holding_the_mouse_digs_in_the_prototype_scenes(string scene)
    {
        using var player = DevScenes.Open(scene);
        BareRock.Step(5);
        var mesh = Scene.Find<MeshCollider>()!.Mesh!;
        var whole = BareRock.Volume(mesh);

        InputQueue.MoveMouse(new Vector2(Screen.Width, Screen.Height) / 2);
        // The button stays down for all 60 frames, so this tests continuous digging and not a
        // single click.
        InputQueue.SetButton(MouseButton.Left, down: true);
        BareRock.Step(60);

        BareRock.AssertClosed(mesh);
        Assert.True(BareRock.Volume(mesh) < whole - 10);
    }

    /// <summary>
    /// Height 10 with radius 1 leaves a core line from -4 to 4. The point (3, -4) is 3 from its
    /// end, less the radius gives 2. At (0, -7) it is again 3 - 1, and on the line it is -1.
    /// </summary>
    [Theory]
    [InlineData(3, -4, 2)]
    [InlineData(0, -7, 2)]
    [InlineData(0, 0, -1)]
    public void A_capsule_field_measures_from_the_whole_length_of_the_capsule(float x, float y, float distance) =>
        Assert.Equal(distance, SurfaceNets.CapsuleField(Vector3.Zero, 1, new Vector3(x, y, 0), new Node(), capsuleHeight: 10));
}
