namespace Velquar.Content;

/// <summary>The gates, and the freighters that ply between them.</summary>
internal static class TrafficTemplates
{
    private const float GateRadius = 3;

    /// <summary>Two gates that face each other.</summary>
    public static List<GateDetail> Route(Vector3 from, Vector3 to) =>
        [new(from, Quaternion.LookRotation(to - from)), new(to, Quaternion.LookRotation(from - to))];

    public static GateManager Manager() =>
        new() { gate = Gate(), civShip = Freighter(), availableWeapons = [WeaponCatalogue.Find("UFO")] };

    private static Gate Gate()
    {
        var surface = new Material("Shaders/Ships/Portal.glsl") { Blend = BlendMode.Premultiplied, Cull = CullMode.None };
        var portal = new MeshRenderer(Mesh.Quad, surface);

        var gate = new Node("Gate")
            .With(new SphereCollider { IsTrigger = true, Radius = GateRadius / 2 })
            .Child(Models.Gate().Scaled(GateRadius), new Node("Portal").With(portal).Scaled(2 * GateRadius));
        return gate.Add(new Gate { entry = gate, portalRenderer = portal });
    }

    private static CivilianShip Freighter()
    {
        var model = Shipyard.Model(Models.Freighter).Scaled(1.4f).Child(Drive(0.35f), Drive(-0.35f));
        return Shipyard.Hull("Freighter", Layers.Friendly, model, new SphereCollider { Radius = 0.5f }, mass: 1, EffectPalette.Plasma)
            .Add(new CivilianShip
            {
                _speed = 18,
                _turnSpeed = 1.5f,
                _collisionReactionDistance = 4,
                _spherecastRadius = 1,
                _avoidanceLayerMask = LayerMask.Of(Layers.Body),

                // Wider than the fan of its probes, or they never lose the ground and it circles the planet for good.
                _avoidanceAngle = 100,
            });
    }

    private static Node Drive(float x) => Effects.EngineGlow(size: 0.1f).At(x, 0, -1.36f);
}
