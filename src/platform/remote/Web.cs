namespace Corvel.Platform;

/// <summary>Small web requests, bounded in time and size.</summary>
public static class Web
{
    public static async Task<string> GetTextAsync(string address)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 64 * 1024 };
        return await client.GetStringAsync(address);
    }
}
