/*
 * Registers the vortex with the single bolt as its variant; only the vortex goes through Add, and
 * its variants are set before that call.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using static Velquar.Content.WeaponCatalogue;

namespace Velquar.Content;

/// <summary>Lightning's entries in the weapon menu.</summary>
internal sealed class LightningCatalogue : IContent
{
    public void Register()
    {
        var vortex = Entry("Lightning Vortex", WeaponCategory.Energy, order: 3);
        vortex.variants = [Variant(Entry("Lightning Bolt", WeaponCategory.Energy, order: 1), new WeaponData(), LightningTemplates.Bolt)];
        Add(vortex, new WeaponData(), LightningTemplates.Storm);
    }
}
