/*
 * Describes the client_init event as a table of fields whose defaults read the machine, screen and
 * application, so TessarkController's delegate can queue it without setting anything. A default
 * runs when the event is turned into JSON, not when the object is made; until then an unset
 * property returns the fallback in its getter. Each property stores and finds its value under its
 * own name, which the nameof in the table must match.
 */
using System.Runtime.InteropServices;

namespace Jelvora.TessarkEvents;

/// <summary>What the game is running on. Whatever is left unset is read from the machine.</summary>
public sealed class ClientInit() : EventRecord("client_init",
    new(nameof(AdvertisingTrackingEnabled), Default: () => false),
    new(nameof(BundleId), NonEmpty: true, Default: () => "corvane.velquar"),
    new(nameof(ClientGameVersion), Default: () => Application.Version),
    new(nameof(ClientModuleVersion), NonEmpty: true, Default: () => Application.Version),
    new(nameof(DeviceArchitecture), Default: () => RuntimeInformation.OSArchitecture.ToString()),
    new(nameof(DeviceDisplayHeight), Default: () => (double)Screen.Height),
    new(nameof(DeviceDisplayWidth), Default: () => (double)Screen.Width),
    new(nameof(DeviceId), NonEmpty: true, Default: () => Device.Identifier),
    new(nameof(DeviceLanguage), Default: () => Device.LanguageTag),
    new(nameof(DeviceName), Default: () => "Desktop"),
    new(nameof(DeviceNrCores), Default: () => Environment.ProcessorCount),
    new(nameof(DeviceRam), Default: () => (long)Device.MemoryMegabytes),
    new(nameof(OsVersion), Default: () => RuntimeInformation.OSDescription),
    new(nameof(Platform), NonEmpty: true, Default: PlatformName),
    new(nameof(Timezone), NonEmpty: true, Default: () => TimeZoneInfo.Local.Id),
    new(nameof(VendorId), Default: () => ""))
{
    public bool AdvertisingTrackingEnabled { get => Get(false); set => Set(value); }
    public string BundleId { get => Get(""); set => Set(value); }
    public string ClientGameVersion { get => Get(""); set => Set(value); }
    public string ClientModuleVersion { get => Get(""); set => Set(value); }
    public string DeviceArchitecture { get => Get(""); set => Set(value); }
    /// <summary>
    /// Get unboxes with a cast, which needs the exact type, so this field's default is cast to
    /// double before it is boxed; a boxed int would throw here once the event has been filled.
    /// </summary>
    public double DeviceDisplayHeight { get => Get(0.0); set => Set(value); }
    public double DeviceDisplayWidth { get => Get(0.0); set => Set(value); }
    public string DeviceId { get => Get(""); set => Set(value); }
    public string DeviceLanguage { get => Get(""); set => Set(value); }
    public string DeviceName { get => Get(""); set => Set(value); }
    public int DeviceNrCores { get => Get(0); set => Set(value); }
    public long DeviceRam { get => Get(0L); set => Set(value); }
    public string OsVersion { get => Get(""); set => Set(value); }
    public string Platform { get => Get(""); set => Set(value); }
    public string Timezone { get => Get(""); set => Set(value); }
    public string VendorId { get => Get(""); set => Set(value); }

    /// <summary>
    /// Serves as the Platform default here and in Init; a system that is neither Windows nor macOS
    /// reports linux.
    /// </summary>
    internal static string PlatformName() => OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "macos" : "linux";
}
