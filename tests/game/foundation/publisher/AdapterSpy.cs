/*
 * Records what is called through an adapter interface. AddToCore builds a proxy for the interface,
 * registers it with the running core and returns the same object typed as the spy; calls made on
 * the interface then land in Invoke, which either throws or notes the method name and arguments in
 * Calls.
 */
using System.Reflection;
using HalvexSDK;

namespace Ringside.Game.Tests.Foundation;

/// <summary>Stands in for any adapter: it writes down each call, and calls back at once those who wait for it.</summary>
public class AdapterSpy : DispatchProxy
{
    public List<string> Calls { get; } = [];

    public bool Throws { get; set; }

    public static AdapterSpy AddToCore<T>()
        where T : IHalvexAdapter
    {
        var adapter = Create<T, AdapterSpy>();
        HalvexCore.Require().AddAdapters(adapter);
        var spy = (AdapterSpy)(object)adapter;
        // Drops whatever registration itself called, so that a test sees only later calls.
        spy.Calls.Clear();
        return spy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        if (Throws)
            throw new InvalidOperationException("out of order");
        Calls.Add($"{method!.Name} {string.Join(" ", args!.Select(Describe))}");
        (args!.FirstOrDefault() as Action)?.Invoke();
        return null;
    }

    private static string? Describe(object? argument) =>
        argument switch
        {
            Exception exception => exception.Message,
            IReadOnlyDictionary<string, string> map => string.Concat(map),
            _ => argument?.ToString(),
        };
}
