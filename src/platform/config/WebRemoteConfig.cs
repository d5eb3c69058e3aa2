/*
 * Serves configuration values from three dictionaries: the defaults, the last values fetched and
 * the active ones. Fetch parses a JSON object into the fetched set, Activate makes that set the
 * active one, and the getters look in the active set before the defaults. SetDefaults has to come
 * before Fetch, because parsing keeps only the keys that the defaults name and checks each value
 * against its default's type.
 */
using System.Text.Json;

namespace Pellovan.Platform;

/// <summary>A remote configuration that is one JSON object at a web address. With no address, the defaults hold.</summary>
public sealed class WebRemoteConfig(Uri? address) : IRemoteConfig
{
    IReadOnlyDictionary<string, object> defaultValues = new Dictionary<string, object>();
    Dictionary<string, object> fetched = [];
    Dictionary<string, object> active = [];

    public FetchStatus LastFetchStatus { get; private set; }
    public DateTimeOffset LastFetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onSet)
    {
        defaultValues = defaults;
        Runtime.Current.Post(onSet);
    }

    public void Fetch(Action onEnded)
    {
        if (address is null)
        {
            // An empty object takes the same path as a real answer, so the defaults fill the
            // fetched set and the status becomes Success.
            Runtime.Current.Post(() => End(new WebAnswer("{}")));
        }
        else
        {
            PlatformServices.Current.Web.Get(address.AbsoluteUri, End);
        }

        void End(WebAnswer answer)
        {
            var values = answer.Text is null ? null : Parse(answer.Text);
            if (values is null)
            {
                Log.Warning($"The remote configuration was not fetched: {answer.Failure ?? "it is not a JSON object"}.");
            }
            // A failed fetch keeps the values of the last good one, so a later Activate still has
            // them. The time below is set on failure too.
            fetched = values ?? fetched;
            LastFetchStatus = values is null ? FetchStatus.Failure : FetchStatus.Success;
            LastFetchTime = Time.Clock.GetLocalNow();
            onEnded();
        }
    }

    public void Activate(Action onActivated)
    {
        active = fetched;
        Runtime.Current.Post(onActivated);
    }

    /// <summary>
    /// Converts because a number may be an int from the defaults or a double from Typed.
    /// </summary>
    public double GetNumber(string key) => Convert.ToDouble(Get(key));

    public bool GetBool(string key) => (bool)Get(key);

    public string GetString(string key) => (string)Get(key);

    /// <summary>
    /// Before the first activation the active set is empty and the default answers. A key in
    /// neither set throws.
    /// </summary>
    object Get(string key) => active.GetValueOrDefault(key) ?? defaultValues[key];

    Dictionary<string, object>? Parse(string json)
    {
        try
        {
            // The JSON text "null" deserializes to null without an error, so it is thrown into the
            // same handler as malformed text.
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
            return defaultValues.ToDictionary(
                pair => pair.Key,
                pair => members.TryGetValue(pair.Key, out var member) ? Typed(pair.Key, member, pair.Value) : pair.Value);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is how a string with a broken escape shows.
            return null;
        }
    }

    static object Typed(string key, JsonElement member, object fallback)
    {
        switch (fallback, member.ValueKind)
        {
            case (bool, JsonValueKind.True or JsonValueKind.False):
                return member.GetBoolean();
            case (string, JsonValueKind.String):
                return member.GetString()!;
            case (int or double, JsonValueKind.Number):
                return member.GetDouble();
            default:
                Log.Warning($"The remote value \"{key}\" is of the wrong type and takes its default.");
                return fallback;
        }
    }
}
