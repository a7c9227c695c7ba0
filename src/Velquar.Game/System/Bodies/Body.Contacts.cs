/*
 * Settles collisions by the kind of body met, and lets bodies grow. OnContactBegin hands each
 * contact to ProcessBodyCollision, which picks one of the Meet methods, and then frees a surviving
 * moon from its orbit. The trigger methods destroy bodies that come within a star.
 */
namespace Corvane.SystemVorn;

// Who survives when bodies touch. Both sides hear of a contact, and the first to act may destroy the other.
public sealed partial class Body
{
    private const float SupermassiveScale = 50;
    private const float MarkPerDebrisScale = 1000;

    private int _merges = 1;

    /// <summary>Adds a piece of debris to the body, which it also marks.</summary>
    public void DebrisCollision(float mass, float scale, Vector3 impactPos)
    {
        Gain(mass, scale, SystemController.MaxMass);
        // A scale of 0.002 leaves a mark that reaches 2 units.
        DamageBody(impactPos, scale * MarkPerDebrisScale);
    }

    /// <summary>Returns whether the other object is a body.</summary>
    public bool ProcessBodyCollision(in Contact collision)
    {
        if (!collision.OtherNode.TryGet<Body>(out var other)) return false;

        if (other.IsStar) MeetStar(other);
        else if (other.IsBlackHole) MeetBlackHole(other);
        else if (!other._destroyed && Id > other.Id) MeetPlanet(other, collision.Point);
        return true;
    }

    /// <summary>A body that is already past <paramref name="massLimit"/> keeps its mass.</summary>
    internal void Gain(float addedMass, float addedScale, float massLimit)
    {
        // With a limit of 100, a mass of 90 gaining 20 stops at 100, while one of 120 stays as it
        // is.
        if (_rb.Mass < massLimit) _rb.Mass = MathF.Min(_rb.Mass + addedMass, massLimit);
        _targetScale = Vector3.Min(_targetScale + new Vector3(addedScale), new Vector3(SystemController.MaxScale));
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        ProcessBodyCollision(contact);
        // Comes last because BreakOrbit skips a destroyed body, which must not be listed for
        // gravity again.
        BreakOrbit();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsBlackHole && other.IsTrigger && Struck.Identify(other).Kind == StruckKind.Sun) DestroyBody();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsStar && Struck.Identify(other) is { Kind: StruckKind.SystemBody, SystemBody: { } intruder }) intruder.DestroyBody();
    }

    private void MeetStar(Body star)
    {
        if (IsBlackHole)
        {
            star.DestroyBody();
            return;
        }

        AchievementsController.Report(AchievementType.SystemVornPlanetDestroyed);
        DestroyBody();
    }

    private void MeetBlackHole(Body hole)
    {
        // A star leaves this to the hole's own call, which destroys it in MeetStar.
        if (IsStar || hole._destroyed) return;

        if (!IsBlackHole) DestroyBody();
        else if (mass > hole.mass || (mass == hole.mass && Id > hole.Id)) Absorb(hole);
    }

    private void Absorb(Body hole)
    {
        hole.Node.Require<BlackHoleOrbital>().ReleaseEjectParticles(Node.Require<BlackHoleOrbital>().forcefield);
        // The divisor grows with each merger: the first adds half of the other hole's mass and
        // scale, the second a third.
        _merges++;
        _rb.Mass += hole.mass / _merges;
        _targetScale = Node.LocalScale + hole.Node.LocalScale / _merges;
        if (_targetScale.X > SupermassiveScale) AchievementsController.Report(AchievementType.SupermassiveBlackhole);
        hole.DestroyBody();
    }

    private void MeetPlanet(Body other, Vector3 point)
    {
        // Masses of 80 and 100 differ by 0.2. Up to the allowed difference the two merge, and
        // beyond it the lighter is destroyed.
        var difference = 1 - MathF.Min(_rb.Mass, other.mass) / MathF.Max(_rb.Mass, other.mass);
        if (difference <= SystemController.BodyCollideMergeLeniance)
        {
            SystemController.CreateNewMergedPlanet(this, other);
            return;
        }

        var (survivor, lost) = _rb.Mass > other._rb.Mass ? (this, other) : (other, this);
        survivor.DamageBody(point, 2 * other.Node.LocalScale.X);
        lost.DestroyBody();
    }
}
