using System.Text;

namespace Thornwick.Game;

/// <summary>A time server on the web.</summary>
public sealed class HttpTimeEndpoint(Uri address, TimeSpan? timeout = null) : ITimeEndpoint
{
    const int LongestAnswer = 1024;

    readonly HttpClient client = new() { Timeout = timeout ?? TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LongestAnswer };

    // Even setting a request up can block, so none of it runs on the frame's thread.
    public Task<string> Ask() => Task.Run(async () =>
    {
        try
        {
            using var response = await client.GetAsync(address);
            return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return "";
        }
    });
}
