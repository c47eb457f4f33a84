namespace Forecourt.Engine;

/// <summary>A GET of which only the status and the headers are read. It ends in a later frame, and always does end.</summary>
public sealed class WebRequest
{
    private const float DefaultTimeoutSeconds = 5;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    private Answer? answer;

    private WebRequest()
    {
    }

    public bool IsDone => answer is not null;

    /// <summary>Why there was no answer, or the status of one that was not a success; otherwise null.</summary>
    public string? Error => answer?.Error;

    /// <summary>For a routine to yield.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Anything but an HTTP or HTTPS address fails without sending.</summary>
    public static WebRequest Get(string address, float timeoutSeconds = DefaultTimeoutSeconds)
    {
        var request = new WebRequest();
        BackgroundWork.Run(
            () => Send(address, timeoutSeconds), answer => request.answer = answer ?? new Answer("The request failed."));
        return request;
    }

    /// <summary>The header as the server wrote it, whatever the case of its name.</summary>
    public string? GetResponseHeader(string name) => answer?.Headers?.GetValueOrDefault(name);

    private static Answer Send(string address, float timeoutSeconds)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new Answer("Not a web address.");

        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = Client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .GetAwaiter().GetResult();
            var headers = response.Headers.NonValidated
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            return new Answer(response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}", headers);
        }
        catch (OperationCanceledException)
        {
            return new Answer("The request timed out.");
        }
        catch (HttpRequestException error)
        {
            return new Answer(error.Message);
        }
    }

    private sealed record Answer(string? Error, Dictionary<string, string>? Headers = null);
}
