namespace Velquar.Content;

/// <summary>The app-wide controllers.</summary>
internal static class GlobalControllersTemplate
{
    public static Node Checker() => new Node("Global Controllers").With(new MasterController(), new JobsSettingController(), new CacheController());
}
