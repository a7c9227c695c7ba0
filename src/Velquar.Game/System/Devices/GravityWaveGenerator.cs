/*
 * Pushes bodies away from each generator and lets collisions wear the device down. Instances enter
 * InstanceList on creation and leave it on removal, so PushAt can sum the active ones for a
 * position. Range and Intensity start from the initialise fields and return to them through
 * ResetModification. Contacts drain hp until the node is destroyed with an effect and a sound.
 */
namespace Corvane.SystemVorn;

/// <summary>A device that pushes every body in range away from itself, the harder the closer it is.</summary>
public sealed class GravityWaveGenerator : Behaviour, ICanBeWormholed
{
    private const float SpinDegreesPerSecond = 200;
    private const float StarDamage = 100;

    public static readonly List<GravityWaveGenerator> InstanceList = [];

    internal Node spinner1 = null!;
    internal Node spinner2 = null!;
    internal float initialiseRange = 1000;
    internal float initialiseIntensity = 0.01f;
    internal AudioClip? passiveSound;
    internal AudioClip? destroySound;
    internal Node destroyEffect = null!;
    internal float hp = 100;

    private AudioSource? capturedAudioSource;

    public float Range { get; private set; }

    public float Intensity { get; private set; }

    /// <summary>The push of all generators together, as an acceleration.</summary>
    public static Vector3 PushAt(Vector3 position)
    {
        var push = Vector3.Zero;
        foreach (var generator in InstanceList)
        {
            // Inactive generators stay in the list until they are removed, so they are skipped
            // here.
            if (generator.IsActive) push += generator.CheckGravityEffect(position);
        }

        return push;
    }

    public Vector3 CheckGravityEffect(Vector3 objectPos)
    {
        var away = objectPos - Node.Position;
        // The push falls off linearly to zero at Range: with a range of 1000 and an intensity of
        // 0.01, a body 250 away gets 0.0075. The check on Range also keeps the factor from going
        // negative, which would pull instead.
        return away.Length() > Range ? Vector3.Zero : away.Normalized() * (Intensity * (1 - away.Length() / Range));
    }

    public void SetRange(float range) => Range = range;

    public void SetIntensity(float intensity) => Intensity = intensity;

    public void ResetModification() => (Range, Intensity) = (initialiseRange, initialiseIntensity);

    protected override void OnCreate()
    {
        InstanceList.Add(this);
        PhysicsUtility.IgnoreCollidersWithSameGameObject(Node);
        ResetModification();
        capturedAudioSource = AudioController.CapturePassiveAudio(Node, passiveSound, loopAudio: true);
    }

    protected override void OnRemove()
    {
        InstanceList.Remove(this);
        AudioController.ReleaseAudioSource(capturedAudioSource);
    }

    protected override void OnFrame()
    {
        spinner1.Rotate(Vector3.Up, SpinDegreesPerSecond * Time.Delta);
        spinner2.Rotate(Vector3.Up, -SpinDegreesPerSecond * Time.Delta);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        // Faster impacts cost more, and a sun adds 100, as much as the default hp.
        hp -= contact.RelativeVelocity.Length() + (Struck.Identify(contact.Other).Kind == StruckKind.Sun ? StarDamage : 0);
        // Further contacts can arrive once destruction is under way, and IsDoomed keeps them from
        // repeating the effect and sound.
        if (hp > 0 || Node.IsDoomed) return;

        Node.Destroy();
        destroyEffect.Instantiate(Node.Position, Node.Rotation);
        AudioController.PlaySound3D(destroySound, Node.Position);
    }
}
