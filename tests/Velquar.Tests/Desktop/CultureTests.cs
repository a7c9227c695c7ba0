/*
 * Plays, formats and saves under a foreign system culture, then loads the saves in a fresh process
 * to prove that the files do not depend on the culture that wrote them. The data folder's path is
 * all that is handed over, so the values must survive on disk.
 */
using System.Globalization;
using Corvane.Weapons;

namespace Velquar.Tests;

/// <summary>A system whose culture writes numbers, capitals and orders differently from English.</summary>
public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void The_game_plays_and_saves_alike_under_any_system_culture(string system)
    {
        var culture = CultureInfo.GetCultureInfo(system);
        // The default covers threads started later, the other two the thread that runs the test.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        Device.LanguageTag = "en-GB";

        using var player = Player.OnPlanet("Earth").Arm("Laser");
        player.FireAtCentre().Wait(seconds: 1);

        // German would write "0,45%" and Turkish would raise "i" to "İ", so the system's culture
        // must no longer be in force here.
        Assert.Equal(("0.45%", "I"), (UIPlanet.MassText(0.45f), "i".ToUpper()));
        SaveGameData.SaveCustomizableWeaponData(
            [new WeaponData { Name = "Ice", WeaponIntensity = 1.5f }, new WeaponData { Name = "Ball" }]);
        var body = new PlanetBodySaveData
        {
            mass = 1234.5f, position = new Vector3(0.25f, -2, 3), localTransformScale = Vector3.One, targetScale = Vector3.One, rotation = Quaternion.Identity,
        };
        Assert.True(SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = "t", planetBodies = [body] }));

        // What this culture wrote, a run on an English system reads.
        FreshProcess.Call(ReadBack, DataFolder.Path);
    }

    private static void ReadBack(string folder)
    {
        DataFolder.Open(folder);
        // Ice was saved first but is expected second, so loading must not simply keep the order of
        // saving.
        Assert.Equal(1.5f, SaveGameData.LoadCustomizableWeaponData()![1].WeaponIntensity);
        var body = SaveGameData.LoadSystemGame(1)!.planetBodies[0];
        Assert.Equal((1234.5f, new Vector3(0.25f, -2, 3)), (body.mass, body.position));
    }
}
