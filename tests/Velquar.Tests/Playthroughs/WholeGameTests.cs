namespace Velquar.Tests;

public sealed class WholeGameTests
{
    public static TheoryData<string> DeveloperScenes => [.. DevScenes.Names];

    [Theory, InlineData(1), InlineData(2)]
    public void Random_play_logs_no_error_and_never_gets_stuck(int seed) => Soak.Play(minutes: 2, seed);

    [Theory, MemberData(nameof(DeveloperScenes))]
    public void A_developer_scene_opens_and_draws(string scene)
    {
        using var player = DevScenes.Open(scene, new() { HasScreen = true, Size = (480, 320) });

        Assert.True(player.Host.Capture().GetPixels().Distinct().Count() > 100);
    }

    [Fact]
    public void Every_resource_builds_with_no_missing_text_and_no_shader_that_fails_to_compile()
    {
        using var player = Player.Start(new() { HasScreen = true, Size = (480, 320) });
        var components = Resources.LoadAll<object>("").OfType<Node>().SelectMany(node => node.GetAllInChildren<Component>(includeInactive: true)).ToList();
        foreach (var scene in new[] { "Planet", "System" })
        {
            Scene.Load(scene);
            player.Frames(3);
            components.AddRange(Scene.FindAll<Component>(includeInactive: true));
        }

        var english = TextTables.Read(TextTables.FilesOf(Language.English));
        var keys = components.OfType<UILocalisedText>().Select(text => text.jsonKey)
            .Concat(Resources.LoadAll<PlanetObject>("").Select(planet => planet.jsonKey));
        Assert.Empty(keys.Where(key => key != "").Except(english.Keys));

        var materials = components.OfType<Renderer>().Select(renderer => renderer.SharedMaterial).Concat(Resources.LoadAll<Material>(""));
        Assert.All(materials.OfType<Material>().Select(material => material.Shader).Distinct(), shader => Assert.True(player.Host.Compiles(shader)));
    }
}
