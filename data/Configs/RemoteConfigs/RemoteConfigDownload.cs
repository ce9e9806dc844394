/*
 * Fetches the body whole, then parses it, and turns the expected failures into a
 * RemoteConfigException whose code tells the kind. The size limit comes from the client's buffer
 * and the time limit from the caller's token.
 */
using System.Text.Json;

namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>Downloads one JSON object of key to text, bounded in time and size.</summary>
internal static class RemoteConfigDownload
{
    /// <exception cref="RemoteConfigException">Anything but such an object came, or nothing.</exception>
    public static async Task<Dictionary<string, string>> Get(Uri address, int maxBytes, CancellationToken deadline)
    {
        // No redirects: they could lead away from the address that was checked.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        // GetAsync buffers the body up to this many bytes before it returns, so a longer one fails
        // there and Parse reads from memory.
        using var client = new HttpClient(handler) { MaxResponseContentBufferSize = maxBytes };
        try
        {
            using var response = await client.GetAsync(address, deadline);
            // The exception for a bad status passes both catch clauses below, since it is neither
            // of their types.
            return response.IsSuccessStatusCode
                ? Parse(await response.Content.ReadAsStreamAsync(deadline))
                : throw new RemoteConfigException(RemoteConfigError.ErrorStatus, $"HTTP status {(int)response.StatusCode}.");
        }
        catch (OperationCanceledException error)
        {
            // HttpClient's own timeout also surfaces as a cancellation and gets the same code.
            throw new RemoteConfigException(RemoteConfigError.TimedOut, "The server did not answer in time.", error);
        }
        catch (HttpRequestException error)
        {
            // ConfigurationLimitExceeded is what a body above the buffer limit raises.
            var code = error.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded
                ? RemoteConfigError.TooLarge
                : RemoteConfigError.Unreachable;
            throw new RemoteConfigException(code, error.Message, error);
        }
    }

    private static Dictionary<string, string> Parse(Stream body)
    {
        try
        {
            // A body of just null deserializes to null, and a null value can stand in the
            // dictionary despite its type; both throw into the catch below and become Malformed.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(body) is { } values && !values.ContainsValue(null!)
                ? values
                : throw new JsonException("A null stands where a value must.");
        }
        catch (JsonException error)
        {
            throw new RemoteConfigException(RemoteConfigError.Malformed, "The answer is not a JSON object of texts.", error);
        }
    }
}
