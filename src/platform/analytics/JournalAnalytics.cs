/*
 * Turns each analytics call into one journal entry, made of a kind such as "design" or "ad", a
 * name and a dictionary of details. The journal passed to the constructor is the sole state, and
 * no call depends on an earlier one.
 */
namespace Pellovan.Platform;

/// <summary>Analytics that stay on this machine, in the journal.</summary>
public sealed class JournalAnalytics(EventJournal journal) : IAnalyticsService
{
    public void Initialize(string buildName) => journal.Write("start", buildName, []);

    public void SendDesignEvent(string name, double? value = null) =>
        journal.Write("design", name, value is null ? [] : new() { ["value"] = value });

    /// <summary>
    /// A missing score is still written, as null under "score", whereas a design event without a
    /// value gets empty details.
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus status, string name, int? score = null) =>
        journal.Write("progression", name, new() { ["status"] = status, ["score"] = score });

    public void SendBusinessEvent(BusinessEvent sale) => journal.Write("business", sale.ItemId, new()
    {
        ["currency"] = sale.Currency,
        ["amount"] = sale.Amount,
        ["itemType"] = sale.ItemType,
        ["cartType"] = sale.CartType,
        ["receipt"] = sale.Receipt,
        ["signature"] = sale.Signature,
    });

    public void SendAdEvent(AdAction action, AdKinds type, string network, string? placement) =>
        journal.Write("ad", action.ToString(), new() { ["type"] = type, ["network"] = network, ["placement"] = placement });
}
