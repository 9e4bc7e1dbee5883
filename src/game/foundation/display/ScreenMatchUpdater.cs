using Ringside.Engine.Ui;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Sits on the main canvas and chooses whether it scales with the screen's width or its height.</summary>
public sealed class ScreenMatchUpdater : Common.Runtime.Scripts.Singleton<ScreenMatchUpdater>
{
    private const float MatchWidth = 0f;
    private const float MatchHeight = 1f;

    private CanvasScaler _canvasScaler = null!;

    public enum MatchMode
    {
        Ipad = 0,
        IphoneX = 1,
        FullHD = 2,
    }

    public void SetMatch() => _canvasScaler.MatchWidthOrHeight = MatchWidth;

    public void SetMatchMode(MatchMode matchMode) =>
        _canvasScaler.MatchWidthOrHeight = matchMode == MatchMode.Ipad ? MatchHeight : MatchWidth;

    protected override void OnCreated()
    {
        _canvasScaler = SceneObject.Require<CanvasScaler>();
        SetMatch();
    }

    protected override void OnFirstFrame() => SetMatch();
}
