using System.Diagnostics.Tracing;

namespace Thornwick.Workbench;

/// <summary>
/// What the allocated bytes went to, by type, while it listens. The runtime reports one allocation in about every 100 kB
/// with the type that crossed that mark, so a type's share of the reports is about its share of the bytes.
/// </summary>
sealed class AllocationTally : System.Diagnostics.Tracing.EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords Collector = (EventKeywords)0x1;
    const string Tick = "GCAllocationTick";

    readonly Dictionary<string, long> bytes = [];
    readonly Lock counting = new();
    bool isListening;

    public void Start()
    {
        lock (counting)
        {
            bytes.Clear();
            isListening = true;
        }
    }

    /// <summary>The types that took most, with their shares, once the reports still on their way have come in.</summary>
    public string Stop(int most)
    {
        // Reports come on a thread of their own, a moment after the allocation.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        lock (counting)
        {
            isListening = false;
            long all = bytes.Values.Sum();
            return all == 0 ? "nothing" : string.Join(", ", bytes.OrderByDescending(pair => pair.Value).Take(most).Select(pair => $"{pair.Key} {(double)pair.Value / all:0%}"));
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, Collector);
    }

    protected override void OnEventWritten(EventWrittenEventArgs report)
    {
        if (report.EventName?.StartsWith(Tick, StringComparison.Ordinal) != true || report.Payload is not { } payload || report.PayloadNames is not { } names)
            return;
        int type = names.IndexOf("TypeName"), amount = names.IndexOf("AllocationAmount64");
        if (type < 0 || amount < 0 || payload[type] is not string name)
            return;
        lock (counting)
        {
            if (isListening)
                bytes[name] = bytes.GetValueOrDefault(name) + Convert.ToInt64(payload[amount], System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
