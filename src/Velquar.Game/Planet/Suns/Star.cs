/*
 * Runs a sun from shining to spent. RemoveSetHealth drains it and calls Detonate at zero; from
 * then on OnFrame grows the blast front and counts damageArea, which times the force field, the
 * apocalypse flag and StrikePlanet. ResetStar, raised by PlanetController, puts everything back.
 * Only an enabled sun listens for that event.
 */
namespace Corvane.PlanetVorn;

/// <summary>A sun. It lights the planet, and when beams have worn it down its supernova ends in the apocalypse.</summary>
public sealed class Star : Behaviour
{
    /// <summary>
    /// Seconds of a single beam, as RemoveHealth drains the frame's time: half a second destroys
    /// the sun.
    /// </summary>
    private const float FullHealth = 0.5f;
    private const float ForcefieldDelay = 2.5f;
    private const float DoomSeconds = 2;
    private const float ArrivalSeconds = 7.5f;
    private const float FrontSpeed = 1.75f;
    private const float SpentRadius = 20;

    // The sun stands 1,000 from the middle of a planet of radius 15.
    private const float DistanceToSurface = 985;

    internal ParticleEmitter? _supernovaParticles;
    internal ParticleEmitter _starObjects = null!;
    internal Node? _forcefield;

    /// <summary>The blast front.</summary>
    internal SphereCollider _trigger = null!;

    internal ApocalypseEvent apocalypseEvent = null!;
    internal StarParticles[] starParticles = [];

    private Collider _collider = null!;
    private Node? supernovaEffect;
    private bool _detonate;
    private float _hp = FullHealth;

    // Seconds since the detonation.
    private float damageArea;
    private bool damageDone;

    /// <summary>One frame of a beam's drain.</summary>
    public void RemoveHealth() => RemoveSetHealth(Time.Delta);

    public void RemoveSetHealth(float health)
    {
        // A sun that is exploding, or spent, has nothing left to lose.
        if (_hp <= 0) return;

        _hp -= health;
        if (_hp <= 0) Detonate();
    }

    /// <summary>
    /// Restores the health as well as the flags: while _hp is at or below zero, RemoveSetHealth
    /// ignores further drain and the sun could not explode again.
    /// </summary>
    public void ResetStar()
    {
        supernovaEffect.OrNull()?.Destroy();
        _forcefield?.SetActive(false);
        _trigger.Radius = 0;
        _hp = FullHealth;
        damageArea = 0;
        _collider.IsTrigger = false;
        _starObjects.Play();
        damageDone = _detonate = false;
    }

    protected override void OnCreate() => _collider = Node.Require<Collider>();

    protected override void OnEnable() => PlanetController.onResetStar += ResetStar;

    protected override void OnDisable() => PlanetController.onResetStar -= ResetStar;

    protected override void OnFrame()
    {
        PlanetShading.SetLightPosition(Node.Position);
        ShaderValues.Globals.SetFloat("_LightRot", Node.Euler.Y);
        if (!_detonate) return;

        _trigger.Radius += FrontSpeed * Time.Delta;
        damageArea += Time.Delta;
        if (damageArea > ForcefieldDelay) _forcefield?.SetActive(true);
        if (damageArea > DoomSeconds) PlanetController.apocalypse = true;
        if (damageArea > ArrivalSeconds && !damageDone) StrikePlanet();
        // The front needs 20 / 1.75, about 11.4 seconds, to get here. That must stay longer than
        // ArrivalSeconds, because clearing _detonate stops the timeline and StrikePlanet would not
        // run.
        if (_trigger.Radius > SpentRadius) _detonate = false;
    }

    private void Detonate()
    {
        StatisticsController.StarsDestroyed++;
        AchievementsController.Report(AchievementType.StarDestroyed, StatisticsController.StarsDestroyed);
        _detonate = true;
        _collider.IsTrigger = true;
        // Without a supernova effect the star's own particles keep playing and the chunk's
        // supernova is not started, but the timeline in OnFrame still runs.
        if (_supernovaParticles is null) return;

        supernovaEffect = _supernovaParticles.Instantiate(Node.Position, Node.Rotation, Node).Node;
        _starObjects.Stop();
        WorldGenerator.chunk.OrNull()?.StartSupernova();
    }

    private void StrikePlanet()
    {
        damageDone = true;
        // Points from the sun to the planet's middle at the origin. From 1,000 away, 985 along it
        // lands at radius 15, on the side that faces the sun.
        var direction = (-Node.Position).Normalized();
        PlanetController.Body?.NewShockwave(10, 1, Node.Position + DistanceToSurface * direction, 2, 1.5f);
        apocalypseEvent.Instantiate().OnSpawn(direction);
    }
}
