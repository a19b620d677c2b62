namespace Quenthorn.Engine.Platform.RemoteConfig;

public sealed class RemoteConfigSettings
{
    public const string BUNDLED_FILE = "remote/remote-config.json";

    /// <summary>Empty for the bundled file, else a file path or an http(s) URL.</summary>
    public string Source = "";
    public float TimeoutSeconds = 10f;
}
