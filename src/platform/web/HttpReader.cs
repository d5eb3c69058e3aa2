namespace Pellovan.Platform;

/// <summary>
/// The text that an address gave, or else why it gave none. The reason never repeats the address, which may hold a
/// key.
/// </summary>
public sealed record WebAnswer(string? Text, string? Failure = null);

/// <summary>Reads texts from the web.</summary>
public interface IWebReader
{
    void Get(string address, Action<WebAnswer> onAnswer);
}

/// <summary>Reads http and https addresses, and gives up on those that take too long.</summary>
public sealed class HttpReader : IWebReader
{
    const int LargestAnswer = 4 << 20;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Answers null for anything but an http or https address.</summary>
    public static Uri? ParseAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public void Get(string address, Action<WebAnswer> onAnswer)
    {
        // The answer belongs to this game, also if another has been started by the time it comes.
        var game = Runtime.Current;
        _ = Task.Run(async () =>
        {
            var answer = await Fetch(address);
            game.Post(() => onAnswer(answer));
        });
    }

    async Task<WebAnswer> Fetch(string address)
    {
        if (ParseAddress(address) is not { } parsed)
        {
            return new(null, "it is not an http or https address");
        }

        try
        {
            using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LargestAnswer };
            return new(await client.GetStringAsync(parsed));
        }
        catch (OperationCanceledException)
        {
            return new(null, "it timed out");
        }
        catch (HttpRequestException failure)
        {
            return new(null, failure.StatusCode is { } status ? $"HTTP status {(int)status}" : failure.HttpRequestError.ToString());
        }
        catch (Exception failure)
        {
            // Whatever a server does, the caller must hear back: start-up may be waiting.
            return new(null, failure.GetType().Name);
        }
    }
}
