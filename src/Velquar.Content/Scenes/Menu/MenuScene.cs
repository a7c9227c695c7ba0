namespace Velquar.Content;

/// <summary>The first scene: Earth turning at dusk, with the Moon behind it, and the main menu.</summary>
internal sealed class MenuScene : IContent
{
    private const float EarthRadius = 15;

    private static readonly List<Action<MenuStage>> Extensions = [];

    /// <summary>High on the left, so that the cities of the night side show.</summary>
    private static readonly Vector3 SunPosition = new(-820, 380, -230);

    /// <summary>Lets a feature add its own nodes to the menu, each time it is built.</summary>
    public static void Extend(Action<MenuStage> extension) => Extensions.Add(extension);

    public void Register() => Scene.Register(GameContent.FirstScene, Build);

    private static IEnumerable<Node> Build()
    {
        var camera = new Node("Camera").With(new Camera { FieldOfView = 28 });
        var sun = new Node("Sun").With(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFFAF0) }).At(SunPosition);
        sun.LookAt(Vector3.Zero);

        var earth = DecorativePlanets.Build("Earth").Scaled(EarthRadius).Turned(0, 35, 0).With(new MenuSpin { DegreesPerSecond = -1.3f });
        var backdrop = new Node("Backdrop").Child(
            Sky.Build(SkyLook.Violet),
            new Node("Axis").Turned(-18, 0, -12).Child(earth),
            DecorativePlanets.Build("Moon").Scaled(2.6f).At(-17, 20, 50));

        var stage = MainMenuScreen.Build(camera, out var version);
        foreach (var extend in Extensions) extend(stage);

        var control = new MenuControl { _lightPos = sun, version = version, menuRot = earth };
        return [GlobalControllersTemplate.Checker(), camera, sun, backdrop.With(control), stage.Canvas];
    }
}
