/*
 * Shows one card at a time out of a planet and its variants. CreatePlanetButtons fills variations
 * and variationImages in step, so one index serves a card and its dot. Arrows and sideways swipes
 * both end in CheckSelectedVariation, which redraws the entry, while a drag that goes far enough
 * up or down is handed to the tab's list.
 */
namespace Corvane.PlanetVorn;

/// <summary>One entry of the picker: a planet and its variants, which arrows and swipes leaf through.</summary>
public sealed class UIPlanetSelectionMenuContainer : Behaviour, IDragHandler
{
    internal UIPlanetSelectionMenuSetPlanet menuSetPlanetObj = null!;
    internal Button leftArrowButton = null!, rightArrowButton = null!;
    internal Image leftArrowIcon = null!, rightArrowIcon = null!;
    internal Node buttonsContainer = null!;
    internal Image variationObj = null!;
    internal Node variationContainer = null!;
    internal UISecretPlanetRoot? root;
    internal Dictionary<PlanetObject.PlanetSubType, Sprite> typeIcons = [];

    /// <summary>The primary's button and then one for each variant, with a dot each.</summary>
    internal readonly List<UIPlanetSelectionMenuSetPlanet> variations = [];
    internal readonly List<Image> variationImages = [];

    /// <summary>
    /// The index of the card now shown, despite the name; -1 until CreatePlanetButtons has run.
    /// </summary>
    private int previousVariation = -1;
    private Vector2 _startPosition;

    private static MasterController Palette => MasterController.Control!;

    public void CreatePlanetButtons(PlanetObject primary)
    {
        // The primary comes first, at index 0. Null variants count as none.
        foreach (var planet in (PlanetObject[])[primary, .. primary.variants ?? []]) variations.Add(CreateObject(planet));

        // With a single card there is nothing to leaf through, so the arrows are disabled, their
        // icons hidden and their backgrounds given the locked colour.
        var leafs = variations.Count > 1;
        foreach (var (button, icon) in new[] { (leftArrowButton, leftArrowIcon), (rightArrowButton, rightArrowIcon) })
        {
            button.Interactable = leafs;
            icon.Node.SetActive(leafs);
            if (!leafs) button.Node.Require<Image>().Color = Palette._variationSecretLocked;
        }

        // FindIndex gives -1 when the planet in play is not in this entry, and Max turns that into
        // 0, the primary.
        CheckSelectedVariation(Math.Max(0, variations.FindIndex(button => button.planetObject == PlanetController.currentPlanetStatic)));
    }

    /// <summary>
    /// A subtype without an icon falls back to the terrestrial one, which must be in the dictionary
    /// or the lookup throws.
    /// </summary>
    public Sprite SetPlanetTypeIcon(PlanetObject planet) =>
        typeIcons.GetValueOrDefault(planet.planetSubType) ?? typeIcons[PlanetObject.PlanetSubType.Terrestrial_Planet];

    /// <summary>Shows the button at that index and lights its dot.</summary>
    public void CheckSelectedVariation(int index)
    {
        previousVariation = index;
        for (var i = 0; i < variations.Count; i++)
        {
            variations[i].Node.SetActive(i == index);
            // The shown card's dot takes the selected colour even if its planet is locked; the
            // locked colour appears on the other dots.
            var resting = variations[i].secretPlanet.IsAvailable ? Palette.defaultIconColour : Palette._variationSecretLocked;
            variationImages[i].Color = i == index ? Palette.selectedIconColour : resting;
        }
    }

    /// <summary>
    /// Adding the count keeps the sum from going negative. With three cards, left from 0 gives (0 +
    /// 3 - 1) % 3 = 2, and right from 2 gives 6 % 3 = 0.
    /// </summary>
    public void OnButtonPressNavigateButtons(bool directionRight) =>
        CheckSelectedVariation((previousVariation + variations.Count + (directionRight ? 1 : -1)) % variations.Count);

    public void OnButtonPressScrollLeft() => OnButtonPressNavigateButtons(directionRight: false);

    public void OnButtonPressScrollRight() => OnButtonPressNavigateButtons(directionRight: true);

    /// <summary>
    /// Distances are measured from where the pointer went down, not from where the drag was
    /// recognised.
    /// </summary>
    public void OnDragBegin(PointerEvent pointer) => _startPosition = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        var rise = MathF.Abs(pointer.Position.Y - _startPosition.Y);
        if (rise > UIPlanetSelectionMenu.planetButtonSwipeThresholdY) UIPlanetSelectionMenu.HandControlToScrollRect(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        const float swipe = UIPlanetSelectionMenu.planetButtonSwipeThresholdX;
        var travel = pointer.Position - _startPosition;
        // A travel of 250 across and 40 down leafs to the next card; 150 across is too short and
        // does nothing.
        if (MathF.Abs(travel.Y) <= swipe && MathF.Abs(travel.X) > swipe) OnButtonPressNavigateButtons(directionRight: travel.X > 0);
    }

    private UIPlanetSelectionMenuSetPlanet CreateObject(PlanetObject planet)
    {
        var button = menuSetPlanetObj.Instantiate(buttonsContainer);
        // Either root may be missing, and OfType drops the nulls.
        var chain = new[] { UIPlanet.instance.OrNull()?.planetRootButton, root }.OfType<UISecretPlanetRoot>();
        button.Show(planet, SetPlanetTypeIcon(planet), chain);
        // Must follow Show, which names the node: Adopt compares that name with the new planets'
        // names, and the glow's mark is stored under it.
        root?.Get<UINewPlanetRoot>()?.Adopt(button.Node);

        // One dot for each card, added in the same order.
        variationImages.Add(variationObj.Instantiate(variationContainer));
        variationImages[^1].Node.Name = planet.Name + " Dot";
        if (planet.secretType == SecretType.Level)
        {
            SecretsController.controller.OrNull()?.AddToSecrets(planet.icon!, Secret.SecretType.Level, planet.levelRequired, null);
        }

        return button;
    }
}
