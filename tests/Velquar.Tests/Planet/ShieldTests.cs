/*
 * Puts a shield round Mars and tests how it takes hits, breaks, comes back and shares its fate
 * with its power source and its planet. Each test starts from Shielded, which sets the mechanic
 * and resets the planet, and then reads the current shield through the static behind Field.
 * Waiting times matter throughout, because a broken shield returns by itself after roughly ten
 * seconds.
 */
namespace Velquar.Tests;

public sealed class ShieldTests
{
    private static Shield Field => PlanetController.machineworldShieldStatic!;

    [Theory]
    [InlineData("WorldShield")]
    [InlineData("SegmentedShield")]
    public void A_shield_ripples_breaks_and_returns_and_stays_down_without_its_power_source(string mechanic)
    {
        using var player = Shielded(mechanic).Choose("Laser");
        var feats = new List<AchievementType>();
        AchievementsController.Reported += (kind, _) => feats.Add(kind);

        player.MoveTo(Player.ScreenCentre).Press().Wait(seconds: 1);
        // The laser strikes from the camera's side, so the ripple must be stronger there than on
        // the far side of the planet.
        Assert.True(ImpactNear(Camera.Main.Node.Position) > ImpactNear(-Camera.Main.Node.Position));
        Assert.Equal(player.FullMass, player.PlanetMass);

        // Still down after 9 seconds and up after 10.5, which brackets the return.
        player.WaitUntil(() => !Field.ShieldEnabled).Release().Wait(seconds: 9);
        Assert.False(Field.ShieldEnabled);
        player.Wait(seconds: 1.5f);
        Assert.True(Field.ShieldEnabled);

        // Lowered by hand so that the beam can reach the power source behind it.
        Field.DisableShield();
        player.MoveTo(Player.ScreenPoint(Field._powerSource.Get<Collider>()!.Bounds.Centre)).Press();
        // 25 seconds is well over twice the usual return time, so a shield that is still down has
        // lost the ability to return.
        player.WaitUntil(() => !Field.HasPowerSource).Release().Wait(seconds: 25);
        Assert.False(Field.ShieldEnabled);
        // Only the break by laser may be reported; lowering the shield by hand must not add a
        // second report.
        Assert.Single(feats, AchievementType.ShieldDisabled);
    }

    [Theory]
    [InlineData(19f, false)]
    [InlineData(15f, true)]
    public void A_blast_reaches_the_planet_only_from_inside_its_shield(float distance, bool carves)
    {
        using var player = Shielded("WorldShield");
        var bomb = Scene.Add(new Node("Bomb").With(new WeaponBase())).Require<WeaponBase>();

        // With a range of 9, a blast 19 from the centre still reaches in to 10, so distance alone
        // does not spare the rock. DamageArea returns true in both cases, so the mass has to tell
        // them apart.
        Assert.True(bomb.DamageArea(Globe.Direction(5, 7) * distance, intensity: 5, range: 9, shockwave: true, checkShield: true));
        Assert.Equal(carves, player.Frames().PlanetMass < player.FullMass);
    }

    [Fact]
    public void A_swarm_of_particle_missiles_wears_the_shield_hit_by_hit_and_leaves_the_planet_whole()
    {
        using var player = Shielded("WorldShield").Arm("Missile Swarm");
        // Set before ActivateShield, which fills the shield to this maximum. At a million the
        // swarm cannot break it, yet a float still resolves steps of 0.0625, so small hits show.
        Field._shieldIntegrityMax = 1e6f;
        Field.ActivateShield();

        player.FireAtCentre().Wait(seconds: 10);
        Assert.InRange(Field.Integrity, 1e6f - 10_000, 1e6f - 10);
        Assert.Equal(player.FullMass, player.PlanetMass);
    }

    [Fact]
    public void Bumps_without_a_weapon_break_a_shield_properly()
    {
        using var player = Shielded("WorldShield");

        while (Field.ShieldEnabled) Field.OnCollided(new Node("Rock"), Vector3.Up, weaponBase: null);
        // The loop above runs no frames, so the collider must be off as soon as the last bump
        // lands.
        Assert.False(Field.Get<Collider>()!.Enabled);
        player.Wait(seconds: 11);
        Assert.True(Field.ShieldEnabled);
    }

    [Fact]
    public void A_shield_hidden_by_the_apocalypse_does_not_follow_to_the_next_planet()
    {
        using var player = Shielded("SegmentedShield");
        ApocalypseTemplate.Build(timeToBlast: 0).Instantiate().OnSpawn(Vector3.Zero);

        player.Frames().SwitchTo("Earth");
        Assert.False(PlanetController.HasPlanetShield);
        // Inactive nodes are searched too, as a merely hidden shield would otherwise go unnoticed.
        Assert.Empty(Scene.FindAll<Shield>(includeInactive: true));
    }

    private static Player Shielded(string mechanic)
    {
        var player = Player.OnPlanet("Mars");
        // The mechanic is read when the planet is built, so it takes effect only through the reset
        // that follows.
        PlanetController.currentPlanetStatic.planetVornMechanic = mechanic;
        return player.ResetPlanet();
    }

    /// <summary>
    /// Reads the red channel of the shield's vertex nearest to a world point. Vertices are moved
    /// into world space first, since the mesh holds them in the shield's own space.
    /// </summary>
    private static float ImpactNear(Vector3 point)
    {
        var mesh = Field.Get<MeshRenderer>()!.Mesh!;
        var nearest = Enumerable.Range(0, mesh.VertexCount)
            .MinBy(i => Vector3.Distance(Field.Node.TransformPoint(mesh.Vertices[i]), point));
        return mesh.Colors[nearest].R;
    }
}
