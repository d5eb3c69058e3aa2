namespace Pellovan.Platform;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>Values that can be changed without a new release. What was fetched counts only once it is activated.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }
    DateTimeOffset LastFetchTime { get; }

    /// <param name="defaults">Numbers, booleans and strings. A key's default also fixes its type.</param>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onSet);

    /// <param name="onEnded">Called however the fetch ends; <see cref="LastFetchStatus"/> tells how.</param>
    void Fetch(Action onEnded);

    void Activate(Action onActivated);

    double GetNumber(string key);

    bool GetBool(string key);

    string GetString(string key);
}
