/*
 * Replaces the base hold step with a timed one: each time the wait runs out, the base casts the
 * grid ray and an asteroid is spawned near the hit.
 */
namespace Corvane.SystemVorn.InputType;

/// <summary>Strews asteroids under the pointer for as long as it is held.</summary>
public sealed class AsteroidInputType : InputTypeBase
{
    private const float Interval = 0.1f;
    private const int Scatter = 5;

    private float _spawnWait;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Asteroid;

    public override void OnPressHold()
    {
        if (_spawnWait > 0)
        {
            _spawnWait -= Time.Delta;
            return;
        }

        _spawnWait = Interval;
        base.OnPressHold();
        // The base call has just refreshed this flag. Off the grid nothing spawns, though the wait
        // has already restarted.
        if (!_hitGridLayer) return;

        var asteroid = Dispatcher.NewAsteroidBelt();
        asteroid.Node.Position = _raycastHit + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
        asteroid.OnSpawn();
    }

    public override void UseInput() => ReportUse("weaponAsteroidSystemVorn");
}
