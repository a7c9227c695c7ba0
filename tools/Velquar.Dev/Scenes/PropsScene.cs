/*
 * Lays out a planet at the origin with a missile platform beside it, a sky, a sun and a steady
 * supply of hatching creatures, so that the props can be seen together. Buttons at the bottom set
 * the game's speed and choose among the sky's backgrounds. The background node is built once and
 * shared by the sky and those buttons.
 */
namespace Velquar.Dev;

/// <summary>The developers' scene for the small props of the planet mode. No menu leads to it.</summary>
internal static class PropsScene
{
    /// <summary>
    /// Sets both the planet's scale and the distance at which Hatchery places its creatures, 4 +
    /// 0.5 = 4.5 from the centre, so the two stay in step.
    /// </summary>
    private const float PlanetRadius = 4;

    [DevScene("Props")]
    private static IEnumerable<Node> Build()
    {
        var backgrounds = SkyAndSuns.Backgrounds();
        var toSun = Globe.Direction(latitude: 5, longitude: -140);
        var sun = StageEffects.Sun(radius: 14, Color.Hex(0xFFC866).Linear(), out _).At(toSun * 300).With(new FollowCamera());
        // Equal height and distance with a pitch of 45 degrees aim the camera at the origin from
        // about 15.6 units away.
        var camera = new Node("Camera").With(new Camera()).At(0, 11, -11).Turned(45, 0, 0);

        return
        [
            GlobalControllersTemplate.Checker(),
            new Node("Rig").Child(new Node("Pivot").Child(camera), out var pivot).With(new CorvaneCameraControl { rotateTarget = pivot }),
            new Node("Sky").Child(backgrounds, sun),
            DecorativePlanets.Build("Mars").Scaled(PlanetRadius)
                .With(new SphereCollider { Radius = 1 }, new Planet { _planetRotate = 0.1f }),
            new Node("Spinner").With(new TestSpinner())
                .Child(new Node("Platform").With(Models.MissilePlatform, Materials.Hull).With(new FaceCamera()).At(7, 0, 0).Scaled(2)),
            new Node("Hatchery").With(new Hatchery()),
            Controls(backgrounds),
        ];
    }

    private static Node Controls(Node backgrounds)
    {
        var speed = new SpeedControl { _speedOn = Theme.Accent, _speedOff = Theme.Glass };
        // The handlers capture speed, so it is made first and given the arrows' images afterwards.
        // Settings run from 1 to 3, but the images lie at 0 to 2.
        var arrows = Enumerable.Range(1, 3)
            .Select(setting => Ui.IconButton($"Speed {setting}", "player-track-next").OnClick(() => speed.ChangeSpeed(setting))).ToArray();
        speed._speedArrows = [.. arrows.Select(arrow => arrow.Require<Image>())];

        var select = backgrounds.Require<BackgroundSelect>();
        var skies = backgrounds.Children.Select(sky => Ui.IconButton(sky.Name, "sparkles").Take(out Image outline).OnClick(() =>
        {
            select.SelectBackground(sky);
            select.SetOutline(outline);
        })).ToArray();

        return Ui.Canvas("Controls").With(speed)
            .Child(Strip("Speeds", arrows, Anchor.BottomLeft, 40), Strip("Skies", skies, Anchor.BottomRight, -40));

        // The width is one step for each button, less the gap that would follow the last.
        static Node Strip(string name, Node[] buttons, Vector2 corner, float x) =>
            Ui.Row(name, buttons).Sized(buttons.Length * PlanetHud.Step - Theme.Gap, Theme.ButtonSize).Pin(corner, x, 40);
    }

    private sealed class Hatchery : Behaviour
    {
        protected override void OnFirstFrame()
        {
            var template = DradpoleTemplate.Build();
            Every(0, 0.7f, () => template.Instantiate(Rng.OnUnitSphere * (PlanetRadius + 0.5f), Quaternion.Identity));
        }
    }
}
