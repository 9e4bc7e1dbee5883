namespace HalvexSocial.HonorWalls;

/// <summary>The honors the server holds for the game, and the granting of one. Every failure comes as one text.</summary>
public sealed class HonorWall
{
    private static readonly Lock Creation = new();
    private static HonorWall? _instance;

    private readonly HonorWallInternal _honorWallInternal = HonorWallInternal.GetInstance();

    static HonorWall() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    public static HonorWall Instance
    {
        get
        {
            lock (Creation)
                return _instance ??= new();
        }
    }

    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GetHonors(onSuccess, onError, onError);

    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GrantHonor(honorId, onSuccess, onError, onError);
}
