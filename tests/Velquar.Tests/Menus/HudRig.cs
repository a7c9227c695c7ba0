namespace Velquar.Tests;

/// <summary>What the tests of the HUD's menus ask of the screen.</summary>
internal static class HudRig
{
    public static Player OnEarth(Action? prepare = null) => Player.Start(new() { Scene = "Planet", Prepare = prepare });

    /// <summary>The interface node "Ancestor/Name", shown or not.</summary>
    public static Node Control(string path) => path.Split('/').Aggregate(Canvas.All.First(c => c.Node.Name.EndsWith("HUD")).Node,
        (node, name) => node.Find(name) ?? throw new KeyNotFoundException($"There is no '{name}' in '{node}'."));

    public static bool Glows(string path) => Control(path).Require<Image>().Glow is not null;

    public static bool IsLit(string path) => Control(path).Require<Image>().Color == Theme.Accent;

    public static string[] Texts(string path) => [.. Control(path).GetAllInChildren<Label>().Select(label => label.Text)];

    public static string? SelectedWeapon => WeaponController.selectedWeapon is null ? null : WeaponController.selectedWeaponSpawner?.Name;
}
