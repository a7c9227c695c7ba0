namespace Velquar.Dev;

/// <summary>Gives whatever planet is on screen the same wounds, so that the gallery shows each one's inside.</summary>
internal static class PlanetWounds
{
    /// <summary>The radius of the standard planet.</summary>
    private const float Size = 15;

    private static VoxelBase Body => WorldGenerator.chunk!.voxelBase;

    /// <summary>A cold bite down to the core, a crater that is cooling, and a fresh one inside its shockwave.</summary>
    public static void Carve(Player player)
    {
        Blast(RockAt(36, 46), 0.76f * Size, amplitude: 8);
        player.Wait(seconds: 4);
        Blast(RockAt(-18, 16), 0.2f * Size, amplitude: 3);
        player.Wait(seconds: 2.4f);

        var fresh = RockAt(0, -22);
        Body.NewShockwave(damageSpeed: 1, 0.6f * Size, fresh, shockwaveEffectSize: 1.3f, shockwaveSpeed: 7);
        Body.RemoveTerrain(fresh, 0.2f * Size, intensity: 1, amplitude: 3, spawnDebris: false, impact: false);
        player.Wait(seconds: 0.45f);
    }

    /// <summary>A frozen crater, and another that is growing shut.</summary>
    public static void FreezeAndHeal(Player player)
    {
        var (frozen, healing) = (RockAt(38, -22), RockAt(2, 18));
        Blast(frozen, 0.25f * Size, amplitude: 3);
        Blast(healing, 0.4f * Size, amplitude: 5);
        player.Wait(seconds: 6);
        Repeat(player, seconds: 1, () =>
        {
            Body.ApplyDamage(1, 0.42f * Size, minRange: 0, frozen, updateVerts: true, amplitude: -1, updatePopulationCount: true);
            Body.RemoveTerrain(frozen, 0.25f * Size, intensity: 1, amplitude: -1, spawnDebris: false, impact: false);
        });
        Repeat(player, seconds: 0.4f, () => Body.Repair(0.5f * Size, healing, localScaleX: 0.5f, minimumRange: 0));
    }

    private static void Repeat(Player player, float seconds, Action eachFrame)
    {
        for (var played = 0f; played < seconds; played += Player.FrameSeconds)
        {
            eachFrame();
            player.Frames();
        }
    }

    private static void Blast(Vector3 point, float radius, float amplitude)
    {
        Body.ApplyDamage(1, MathF.Min(2 * radius, radius + 3), minRange: 0, point, updateVerts: true, amplitude,
            updatePopulationCount: true);
        Body.RemoveTerrain(point, radius, intensity: 1, amplitude, spawnDebris: false, impact: false);
    }

    /// <summary>The point of the rock that is nearest to a place on a ball around it.</summary>
    private static Vector3 RockAt(float latitude, float longitude)
    {
        var rock = WorldGenerator.chunk!.Node.Get<MeshRenderer>()!;
        var size = rock.Mesh!.Bounds.Size;
        var target = Globe.Direction(latitude, longitude) * MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2;
        return rock.Mesh.Vertices.ToArray().Select(rock.Node.TransformPoint).MinBy(point => Vector3.Distance(point, target));
    }
}
