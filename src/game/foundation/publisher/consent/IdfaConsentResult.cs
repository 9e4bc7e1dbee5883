namespace HalvexSDK;

/// <summary>The player's answer about the advertising id, on platforms that ask for one.</summary>
public sealed class IdfaConsentResult
{
    private static IdfaConsentResult? _instance;

    private Status _status;
    private string _idfaResultValue = "";

    static IdfaConsentResult() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private IdfaConsentResult() { }

    public enum Status
    {
        Waiting = 0,
        Resolved = 1,
    }

    public Status status => _status;

    public string IdfaResultValue => _idfaResultValue;

    public static IdfaConsentResult GetInstance() => _instance ??= new();

    public void Resolve(string result) => (_status, _idfaResultValue) = (Status.Resolved, result);
}
