namespace Gritlock.Engine;

/// <summary>Requests over HTTP that are polled from the frame, and links for the player's browser.</summary>
public sealed class Web : IDisposable
{
    const int MaxAnswerBytes = 8 << 20;

    readonly Log log;
    HttpClient? client;

    internal Web(Log log) => this.log = log;

    /// <summary>Raised with a checked address, for the host to open.</summary>
    public event Action<Uri>? LinkOpened;

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public WebCall Get(string url) => Send(HttpMethod.Get, url, null);

    public WebCall Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    public void OpenLink(string url)
    {
        if (ToWebAddress(url) is { } address)
            LinkOpened?.Invoke(address);
        else
            log.Warn($"Not a web address: {url}");
    }

    public void Dispose() => client?.Dispose();

    static Uri? ToWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    WebCall Send(HttpMethod method, string url, HttpContent? body)
    {
        if (ToWebAddress(url) is not { } address)
            return new WebCall(Task.FromResult(WebCall.Failure("not a web address")));
        client ??= new HttpClient
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
        return new WebCall(
            Task.Run(() => SendAsync(client, new HttpRequestMessage(method, address) { Content = body }))
        );
    }

    async Task<WebCall.Answer> SendAsync(HttpClient http, HttpRequestMessage request)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await http.SendAsync(request, deadline.Token);
            string text = System.Text.Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            return new(text, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return WebCall.Failure("timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or ObjectDisposedException)
        {
            return WebCall.Failure(e.Message);
        }
    }
}

/// <summary>A request under way. It always ends, with a text or an error.</summary>
public sealed class WebCall : IPending
{
    readonly Task<Answer> answer;

    internal WebCall(Task<Answer> answer) => this.answer = answer;

    public bool IsDone => answer.IsCompleted;
    public string Text => IsDone ? answer.Result.Text : "";

    /// <summary>Null while under way and after a success.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;

    internal static Answer Failure(string error) => new("", error);

    internal readonly record struct Answer(string Text, string? Error);
}
