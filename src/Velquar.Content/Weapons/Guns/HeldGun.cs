namespace Velquar.Content;

/// <summary>The model of a gun that stays in the scene: it comes up while its weapon is selected, and kicks at each shot.</summary>
internal sealed class HeldGun : Behaviour
{
    private const float SlideRate = 9;

    private static readonly Vector3 Stowed = new(0.6f, -2, -3);

    internal required WeaponBase Weapon;

    /// <summary>Its particles tell of a shot.</summary>
    internal required ParticleEmitter Flash;

    internal float Recoil;

    private Vector3 _ready;

    protected override void OnCreate() => (_ready, Node.LocalPosition) = (Node.LocalPosition, Stowed);

    protected override void OnFrame()
    {
        var place = WeaponController.selectedWeapon != Weapon ? Stowed : Flash.ParticleCount > 0 ? _ready + Vector3.Back * Recoil : _ready;
        Node.LocalPosition = Maths.Lerp(Node.LocalPosition, place, SlideRate * Time.UnscaledDelta);
        Node.Require<MeshRenderer>().Enabled = Vector3.Distance(Node.LocalPosition, Stowed) > 0.1f;
    }
}
