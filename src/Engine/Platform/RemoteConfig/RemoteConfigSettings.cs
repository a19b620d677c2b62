namespace Quenthorn.Engine.Platform.RemoteConfig;

public sealed class RemoteConfigSettings
{
    public const string BUNDLED_FILE = "remote/remote-config.json";
    public const string SOURCE_VARIABLE = "QUENTHORN_REMOTE_CONFIG";

    /// <summary>Empty for the bundled file, else a file path or an http(s) URL; the environment may set it.</summary>
    public string Source = Environment.GetEnvironmentVariable(SOURCE_VARIABLE) ?? "";
    public float TimeoutSeconds = 10f;
}
