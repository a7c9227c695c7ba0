/*
 * Handles the presses of the HUD and redraws its populations every frame. SetPanel records the
 * open panel in the static _panelIndex, hands it to the animator and ends any slow motion.
 * Choosing a planet goes through SetPanel(0), which lets weapons fire again. WeaponTriggered
 * lights a flash that OnFrame fades, and WeaponSelectedImages moves that flash to the weapon in
 * use.
 */
namespace Corvane.PlanetVorn.UI;

/// <summary>The simple HUD: plain rows of weapons and planets, and panels that an animator switches between.</summary>
public sealed class UI : Behaviour
{
    private const int MissileIndex = 5;
    private const float FlashFadePerSecond = 2;

    private static readonly Color SlowTint = Color.Bytes(255, 155, 112);
    private static readonly Color NormalTint = Color.Bytes(227, 244, 255);

    /// <summary>No weapon fires while this is not 0.</summary>
    public static int _panelIndex;

    internal Node _missilesToSpawn = null!;
    internal Label _populationText = null!, _killedPopText = null!, _soundText = null!;
    internal Color _selected, _unselected, _usedFlashColour;
    internal Image _slowMo = null!, _soundImage = null!, _usedFlash = null!;
    internal Image[] _planetSelection = [], _weaponSelection = [];
    internal Sprite? _soundOn, _soundOff;
    internal string _privacyUrl = "", _otherGamesUrl = "";

    private bool _mute;

    public void WeaponSelected(WeaponBase _weapon)
    {
        WeaponController.selectedWeapon = _weapon;
        AudioController.PlayButtonSound();
    }

    public void WeaponTriggered() => _usedFlash.Color = _usedFlashColour;

    public void WeaponSelectedImages(int weaponIndex)
    {
        // The missile options show for that one weapon only.
        _missilesToSpawn.SetActive(weaponIndex == MissileIndex);
        Highlight(_weaponSelection, weaponIndex);
        // The index must lie within _weaponSelection, as it is used directly. The single flash
        // image is moved under the chosen weapon, and its offsets are cleared so that none remain
        // from the previous place.
        _usedFlash.Node.SetParent(_weaponSelection[weaponIndex].Node, keepWorld: false);
        _usedFlash.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void SetPanel(int panelIndex)
    {
        AudioController.PlayButtonSound();
        _panelIndex = panelIndex;
        Get<Animator>()?.SetInteger("Panel", panelIndex);
        CheckSlowMo();
    }

    public void PlanetSelect(int planetIndex)
    {
        Highlight(_planetSelection, planetIndex);
        SetPanel(0);
    }

    /// <summary>
    /// Only tints the button from the current time scale; the speed itself is set elsewhere.
    /// </summary>
    public void SlowMo() => _slowMo.Color = Time.Scale != 1 ? SlowTint : NormalTint;

    public void OnButtonPressAudio()
    {
        _mute = !_mute;
        (_soundText.Text, _soundImage.Sprite) = _mute ? ("Sound Off", _soundOff) : ("Sound On", _soundOn);
        AudioController.PlayButtonSound();
    }

    public void Exit() => Application.Quit();

    public void OpenURL(string url) => PlatformServices.OpenUrl(url);

    public void OnButtonPressPrivacy() => FollowLink(_privacyUrl);

    public void OnButtonPressOtherGames() => FollowLink(_otherGamesUrl);

    protected override void OnFrame()
    {
        _populationText.Text = $"{PlanetController.popCount:n0}m";
        _killedPopText.Text = $"{PlanetController.killedPopCount:n0}m";
        // Each frame takes a share of what is left, so the fade starts fast and slows: a frame of
        // 0.02 seconds removes 4%. It uses game time, and so lasts longer in slow motion.
        _usedFlash.Color = Color.Lerp(_usedFlash.Color, Color.Clear, FlashFadePerSecond * Time.Delta);
    }

    // A panel left open would keep every later scene from firing.
    protected override void OnRemove() => _panelIndex = 0;

    private void CheckSlowMo()
    {
        if (Time.Scale == 1) return;

        // The speed comes first, because SlowMo picks its tint from the time scale.
        GameController.Control!.SetSpeed(1);
        SlowMo();
    }

    private void FollowLink(string url)
    {
        AudioController.PlayButtonSound();
        OpenURL(url);
    }

    private void Highlight(Image[] images, int index)
    {
        // Repainting the whole row clears the earlier choice without having to remember it. An
        // index outside the row leaves nothing selected.
        for (var i = 0; i < images.Length; i++) images[i].Color = i == index ? _selected : _unselected;
    }
}
