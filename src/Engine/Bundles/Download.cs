namespace Engine;

/// <summary>An HTTP GET that no server can make endless or boundless.</summary>
internal static class Download
{
    // Silence is not the only way to stall: a server could also send a byte now and then.
    private const int PatiencesInAll = 15;

    /// <exception cref="IOException">Whatever went wrong.</exception>
    public static async Task<byte[]> Get(Uri address, int maxBytes, TimeSpan patience)
    {
        using var overall = new CancellationTokenSource(patience * PatiencesInAll);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(overall.Token);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback, UseCookies = false });
        try
        {
            silence.CancelAfter(patience);
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
            using var bytes = new MemoryStream();
            var buffer = new byte[64 << 10];
            for (int read; (read = await body.ReadAsync(buffer, silence.Token)) > 0; silence.CancelAfter(patience))
            {
                if (bytes.Length + read > maxBytes) throw new IOException("It is too large.");
                bytes.Write(buffer, 0, read);
            }
            return bytes.ToArray();
        }
        catch (Exception error) when (error is not IOException)
        {
            throw new IOException(error is OperationCanceledException ? "The transfer stalled." : error.Message, error);
        }
    }
}
