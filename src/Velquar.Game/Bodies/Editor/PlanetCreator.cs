/*
 * Edits a custom planet by changing the vertex colours of the shell, where alpha is land, green is
 * people and blue is ice, and then calling UseVertColours. ResetPlanet has to run first, since its
 * first call sets the instance through which the slot window saves and loads. From then on
 * PaintArea passes each vertex under the brush to Paint, while the sliders drive the climate
 * globals. Ice is never saved, because SetPoles can work it out from the temperature. LoadSaveData
 * resets the planet and then lays the record over it.
 */
namespace Corvane.PlanetVorn;

/// <summary>
/// The editor in which the player paints a planet. Land and people live in the shell's vertex colours (alpha and green), and the
/// colours and the climate in shader globals.
/// </summary>
public sealed partial class PlanetCreator : Behaviour
{
    public const string GroundColour = "_GroundColour";
    public const string DesertColour = "_DesertColour";
    public const string WaterColour = "_WaterColour";
    public const string LightColour = "_LightColour";
    public const string AtmosphereColour = "_AtmosphereColour";
    public const string Temperature = "_Temperature";
    public const string CloudEdge = "_CloudEdge";

    public const float DefaultTemperature = 1;
    public const float DefaultCloudEdge = 0.9f;
    public const float HighestLand = 2;
    public const float DensestPeople = 0.1f;

    private const float SeaLevel = 0.5f;
    private const float LandPerSecond = 5;
    private const float PeoplePerSecond = 0.05f;

    public static PlanetCreator? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<PlanetCreator> Current = new();

    public brushType brushSelected;
    public bool ringEnabled;
    /// <summary>
    /// The player's choice, not whether a shield stands now: Leave removes the shield but keeps
    /// this, and ResetPlanet builds from it again.
    /// </summary>
    public bool shieldEnabled;

    internal PlanetController planetController = null!;
    internal Earth earth = null!;
    internal Shield shieldRef = null!;

    private float range = 1;
    private float intensity = 1;
    private Shield? shield;
    private bool firstReset = true;

    public enum brushType
    {
        Default,
        Terrain,
        Population,
    }

    private static ShaderValues Globals => ShaderValues.Globals;

    private static bool OnCustomPlanet => PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.Custom;

    /// <summary>
    /// Comparing with exactly 0 works because Paint clamps lowered land to that value.
    /// </summary>
    public bool PlanetHasNoLand() => Array.TrueForAll(earth.vertColours, state => state.A == 0);

    /// <summary>
    /// Shares from 0 to 1 give a radius from 1 to 4; a share of 0.5 gives 2.5.
    /// </summary>
    public void SetBrushRange(float share) => range = 1 + share * 3;

    /// <summary>A negative intensity lowers land, or takes people away.</summary>
    public void SetBrushIntensity(float value) => intensity = value;


    /// <summary>The custom planet has been set or reset. The first time brings the default colours; later ones keep the player's.</summary>
    public void ResetPlanet()
    {
        if (firstReset)
        {
            (instance, firstReset) = (this, false);
            UseDefaults();
        }
        else
        {
            // The sliders still hold the player's climate, so they write it to the globals before
            // SetPoles reads the temperature from there.
            foreach (var slider in slidersToUpdate) slider.UpdateSliderVal();
            SetPoles(Globals.GetFloat(Temperature));
            SetShield(shieldEnabled);
            earth.clouds.CloudsReset();
        }

        ShowSwatches();
        CloseOpenTools();
    }

    /// <summary>Another planet has been set. The shield is the custom planet's own, and comes back with it.</summary>
    public void Leave()
    {
        RemoveShield();
        brushSelected = brushType.Default;
    }

    /// <summary>Lays ice from the poles down: at a temperature of 1 only caps are left, and at 0 nearly all is frozen.</summary>
    public void SetPoles(float temperature)
    {
        // The shell may be showing another planet, whose blue channel must stay as it is.
        if (!OnCustomPlanet) return;

        for (var i = 0; i < earth.verts.Length; i++)
        {
            var local = earth.verts[i];
            // The noise depends only on the vertex's own place, so the ragged edge keeps its shape
            // however often the ice is laid.
            var ragged = Noise.Perlin((local.X + local.Y + 15) * 0.5f, local.Z * 0.5f);
            // Ice goes from none to full over one unit of height, alike at both poles. With ragged
            // at 0.5, a temperature of 1 starts it at height 15 and fills it at 16, and a
            // temperature of 0.5 starts it at 7.
            earth.vertColours[i].B = Maths.Clamp01(MathF.Abs(earth.vertsWorldPos[i].Y) - (16 * temperature - 2 + 2 * ragged));
        }

        earth.UseVertColours();
    }

    /// <summary>One frame of the selected brush, around a point in the world.</summary>
    public void PaintArea(Vector3 position)
    {
        if (brushSelected == brushType.Default) return;

        for (var i = 0; i < earth.vertsWorldPos.Length; i++)
        {
            var distance = Vector3.Distance(earth.vertsWorldPos[i], position);
            // The effect fades evenly to nothing at the rim: with a range of 4, a vertex at
            // distance 1 gets 0.75 of the full amount. Unscaled time keeps the brush working when
            // the game's clock is slowed or stopped.
            if (distance < range) Paint(ref earth.vertColours[i], Time.UnscaledDelta * intensity * (1 - distance / range));
        }

        // People are counted afresh from the whole shell, so the clamping in Paint cannot make the
        // total drift from the densities.
        earth.SetPopCount(SurfaceRules.People(earth.vertColours));
        earth.InitStartPopulation();
        earth.UseVertColours();
    }

    public void ToggleSetRing() => SetRing(!ringEnabled);

    public void ToggleSetShield() => SetShield(!shieldEnabled);

    public PlanetCreatorSaveData GetSaveData() => new()
    {
        SaveVersion = 1,
        population = earth.GetPopCount(),
        vertColours = Array.ConvertAll(earth.vertColours, state => new Vector2(state.A, state.G)),
        groundColour = Globals.GetColor(GroundColour),
        desertColour = Globals.GetColor(DesertColour),
        waterColour = Globals.GetColor(WaterColour),
        lightColour = Globals.GetColor(LightColour),
        temperature = Globals.GetFloat(Temperature),
        cloudEdge = Globals.GetFloat(CloudEdge),
        atmosphereColour = Globals.GetColor(AtmosphereColour),
        ringEnabled = ringEnabled,
        shieldEnabled = shieldEnabled,
        saveDateTicks = Calendar.UtcNow.Date.Ticks,
    };

    /// <summary>The record must fit the shell: see <see cref="PlanetCreatorSaveData.Fits"/>.</summary>
    public void LoadSaveData(PlanetCreatorSaveData record)
    {
        // The reset comes first, so that whatever it sets is replaced by the record's values and
        // not the other way round.
        planetController.ResetPlanet();

        Globals.SetColor(GroundColour, record.groundColour);
        Globals.SetColor(DesertColour, record.desertColour);
        Globals.SetColor(WaterColour, record.waterColour);
        Globals.SetColor(LightColour, record.lightColour);
        Globals.SetColor(AtmosphereColour, record.atmosphereColour);
        SetClimate(record.temperature, record.cloudEdge);
        ShowSwatches();

        // Undoes the packing in GetSaveData: X goes back to alpha and Y to green, by vertex
        // position. Red and blue start at 0.
        earth.UseStartValues(Array.ConvertAll(record.vertColours!, pair => new Color(0, pair.Y, 0, pair.X)));
        SetRing(record.ringEnabled);
        SetShield(record.shieldEnabled);
        // Has to follow the start values, which have just cleared the blue channel.
        SetPoles(record.temperature);
    }

    private void UseDefaults()
    {
        Globals.SetColor(GroundColour, new Color(0.286f, 0.4f, 0.211f));
        Globals.SetColor(DesertColour, new Color(0.584f, 0.494f, 0.403f));
        Globals.SetColor(WaterColour, new Color(0.09f, 0.192f, 0.321f));
        Globals.SetColor(LightColour, new Color(1, 0.858f, 0.654f));
        SetClimate(DefaultTemperature, DefaultCloudEdge);
    }

    private void SetClimate(float temperature, float cloudEdge)
    {
        // Setting the sliders, not the globals, keeps the two in step. A slider for anything but
        // the temperature gets the cloud edge, so a third kind would need a case of its own.
        foreach (var slider in slidersToUpdate) slider.SetSliderValue(slider.ShaderValue == Temperature ? temperature : cloudEdge);
    }

    private void Paint(ref Color state, float amount)
    {
        if (brushSelected == brushType.Terrain)
        {
            // High ground rises ever more slowly.
            state.A += amount * LandPerSecond * (state.A > 1 ? HighestLand - state.A : 1);
            // Land lowered below 0.5 loses its people at once, matching the branch below, which
            // lets people be painted only above that height.
            if (intensity < 0 && state.A < SeaLevel) state.G = 0;
        }
        else if (state.A > SeaLevel)
        {
            // Red slows the change, and at 1 stops it. With no red, full strength at the brush's
            // centre takes two seconds to go from empty to the densest 0.1.
            state.G += (1 - state.R) * amount * PeoplePerSecond;
        }

        // These limits are the ones that IsSound checks, so a value outside them would make the
        // saved planet count as unreadable.
        state.G = Maths.Clamp(state.G, 0, DensestPeople);
        state.A = Maths.Clamp(state.A, 0, HighestLand);
    }

    private void SetRing(bool enabled)
    {
        ringSelect.ShowSelected(ringEnabled = enabled);
        // The old ring goes even when a ring is wanted, so that enabling twice does not populate
        // it twice.
        planetController._ringSpawner?.RemoveRing();
        if (enabled) planetController._ringSpawner?.PopulateRing();
    }

    private void SetShield(bool enabled)
    {
        shieldSelect.ShowSelected(shieldEnabled = enabled);
        RemoveShield();
        if (!enabled) return;

        shield = shieldRef.Instantiate();
        shield.Node.SetActive(true);
        shield.ActivateShield();
        shield.SetOwner(earth.Node);
    }

    private void RemoveShield()
    {
        shield?.Node.Destroy();
        // Forgetting the destroyed shield lets this be called again when there is none, as Leave
        // and SetShield both may.
        shield = null;
    }
}
