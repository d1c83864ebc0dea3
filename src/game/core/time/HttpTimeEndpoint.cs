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
            // A server's text may begin with the mark of its encoding, which is no part of the answer.
            byte[] body = await response.Content.ReadAsByteArrayAsync();
            return Encoding.UTF8.GetString(body.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? body.AsSpan(Encoding.UTF8.Preamble.Length) : body);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return "";
        }
    });
}
