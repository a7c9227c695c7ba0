using Jelvora.Tessark;

namespace Corvane.Services;

/// <summary>The service sends a group by its name.</summary>
public enum ControlGroup
{
    Control,
    A,
    B,
}

/// <summary>What a user property means for one group.</summary>
public sealed class RemoteConfig : Asset
{
    public string propertyName = "";
    public ControlGroup controlGroup;
    public int value;
}

/// <summary>Takes over the values of the experiment group that the service has put this player in.</summary>
public sealed class RemoteConfigController : PersistentController<RemoteConfigController>
{
    public const string SceneResets = "scene_resets";

    internal RemoteConfig[] remoteConfigs = [];

    public int SceneResetAdDisplayCount { get; private set; } = 2;

    public bool BannersEnabled { get; private set; }

    public void SetConfig(UserProperty userProperty, bool active)
    {
        if (!active || userProperty.Name != SceneResets) return;

        foreach (var config in remoteConfigs.Where(config => config.propertyName == SceneResets && $"{config.controlGroup}" == userProperty.Value))
        {
            SceneResetAdDisplayCount = config.value;
            BannersEnabled = config.controlGroup == ControlGroup.B;
            Log.Warning($"Remote Configuration received and values updated;\nProperty Name: {userProperty.Name}\n"
                + $"Control Group: {userProperty.Value}\nResets Required before Display Ad: {SceneResetAdDisplayCount}\n"
                + $"Banners Enabled: {BannersEnabled}");
        }
    }

    protected override void OnRegistered()
    {
        if (remoteConfigs.Length == 0) Log.Warning("remoteConfigs is empty: fill it from the resource folder RemoteConfigs.");
    }
}
