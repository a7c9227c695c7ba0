/*
 * Builds the charge and, separately, the screen button that fires it. The two hold no reference to
 * each other here: the button calls DetonateRemote on its controller, and the charge carries its
 * own RemoteDetonation component.
 */
namespace Velquar.Content;

/// <summary>The remote charge, and the button that sets it off.</summary>
internal static class RemoteChargeTemplate
{
    /// <summary>
    /// The layer is ExplodeBall and not Weapon, which puts the charge among the things that railgun
    /// rounds collide with. It has health and a _shotDownOverride wreck, apart from the large
    /// explosion in _destroyedEffect.
    /// </summary>
    public static Node Build() =>
        new Node("Remote Charge", Layers.ExplodeBall).Scaled(1.35f)
            .With(Models.RemoteCharge, Materials.Lit)
            .With(new SphereCollider { Radius = 0.6f }, new RigidBody { Drag = 6, AngularDrag = 6 })
            .Child(Effects.BlinkingLamp(EffectPalette.Crimson.Body, size: 0.4f, period: 0.8f).At(0, 0, -0.5f))
            .Child(Effects.Orb(size: 0.2f, EffectPalette.Crimson).At(0, 0, -0.5f))
            .Child(Effects.SmokeTrail(size: 0.12f, seconds: 0.8f), out var engine)
            .With(new RemoteDetonation
            {
                objectHP = 12,
                damageIntensity = 1.5f,
                damageRange = 0.7f,
                amplitude = 8,
                _moveSpeed = 14,
                _rotateSpeed = 9,
                _engine = engine.Emitter(),
                _shootSound = Sounds.Whoosh,
                _impactEffect = Effects.DustBurst(size: 0.6f),
                _impactSound = Sounds.Clank,
                _shotDownOverride = Effects.Wreck(size: 0.6f),
                _destroyedEffect = Effects.Explosion(size: 3.4f),
                _destroyedSound = Sounds.DeepBlast,
            });

    /// <summary>At the foot of the screen, clear of the weapons, which lie along it when the window is tall.</summary>
    public static Node Detonator()
    {
        // The controller comes first because the click handler is bound to its method; the
        // finished button is then given back to it.
        var detonator = new RemoteDetonationController();
        var button = Ui.TextButton("Detonate", "HUD_DETONATE", "detonator").Sized(400, Theme.ButtonSize)
            .Pin(Anchor.Bottom, 0, Theme.Margin).With(new UIButton()).OnClick(detonator.DetonateRemote);
        button.Icon.Color = Theme.Danger;
        // The button starts inactive, so it stays out of sight until something activates it
        // through _detonateBtn.
        detonator._detonateBtn = button.Inactive();
        return Ui.Box("Detonator", button).Fill().With(detonator);
    }
}
