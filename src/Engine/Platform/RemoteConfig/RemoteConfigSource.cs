using Quenthorn.Engine.Assets;

namespace Quenthorn.Engine.Platform.RemoteConfig;

/// <summary>Where the configuration text comes from: the bundled file, another file, or an http(s) URL.</summary>
internal sealed class RemoteConfigSource
{
    private const long MAX_RESPONSE_BYTES = 4 * 1024 * 1024;

    private static readonly HttpClient Http = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MAX_RESPONSE_BYTES,
    };

    private readonly string _location;
    private readonly bool _isUrl;

    public ConfigOrigin origin { get; }

    public RemoteConfigSource(string setting)
    {
        if (string.IsNullOrWhiteSpace(setting))
        {
            _location = AssetPaths.Resolve(RemoteConfigSettings.BUNDLED_FILE);
            origin = ConfigOrigin.Default;
            return;
        }
        _location = setting.Trim();
        _isUrl = _location.Contains("://", StringComparison.Ordinal);
        origin = ConfigOrigin.Remote;
    }

    // Query and user info may carry keys: log lines show the address without them.
    public override string ToString() =>
        _isUrl && Uri.TryCreate(_location, UriKind.Absolute, out var uri)
            ? $"{uri.Scheme}://{uri.Authority}{uri.AbsolutePath}"
            : _location;

    public async Task<string> ReadAsync(CancellationToken cancel)
    {
        if (!_isUrl) return await ReadFileAsync(cancel).ConfigureAwait(false);
        var uri = new Uri(_location);
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            throw new NotSupportedException($"scheme '{uri.Scheme}' is not http or https");
        using var response = await Http.GetAsync(uri, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }

    // Capped like an http answer; read in blocks, since a device or pipe gives no length up front.
    private async Task<string> ReadFileAsync(CancellationToken cancel)
    {
        using var reader = new StreamReader(_location);
        var text = new System.Text.StringBuilder();
        var block = new char[81920];
        for (int read; (read = await reader.ReadAsync(block, cancel).ConfigureAwait(false)) > 0;)
        {
            text.Append(block, 0, read);
            if (text.Length > MAX_RESPONSE_BYTES)
                throw new InvalidDataException($"the file is larger than {MAX_RESPONSE_BYTES} bytes");
        }
        return text.ToString();
    }
}
