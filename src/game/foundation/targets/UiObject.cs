using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.IdSystem;

/// <summary>Lists its rectangle with the <see cref="UiTargetProvider"/> for as long as it exists.</summary>
public sealed class UiObject : UiComponent
{
    public required UiObjectId _uiObjectId;

    // Kept, because looking it up while the scene is torn down would report it missing.
    private UiTargetProvider? _provider;

    protected override void OnCreated()
    {
        _provider = UiTargetProvider.Instance;
        _provider?.RegisterUiObject(_uiObjectId, RectTransform);
    }

    protected override void OnDestroyed() => _provider?.UnRegisterUiObject(_uiObjectId, RectTransform);
}
