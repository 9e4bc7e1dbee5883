using Common.Runtime.Scripts;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.IdSystem;

/// <summary>Finds the rectangles of the elements that carry a <see cref="UiObject"/>.</summary>
public sealed class UiTargetProvider : Singleton<UiTargetProvider>
{
    private readonly Dictionary<UiObjectId, RectTransform> _targets = [];

    /// <summary>The first registration of an id wins.</summary>
    public void RegisterUiObject(UiObjectId id, RectTransform target) => _targets.TryAdd(id, target);

    public void UnRegisterUiObject(UiObjectId id) => _targets.Remove(id);

    /// <summary>Removes the id only if it stands for that rectangle.</summary>
    public void UnRegisterUiObject(UiObjectId id, RectTransform target)
    {
        if (_targets.GetValueOrDefault(id) == target)
            UnRegisterUiObject(id);
    }

    /// <summary>The same as <see cref="GetUiObject"/>, without a word for an id that none has taken.</summary>
    public RectTransform? FindUiObject(UiObjectId id) => _targets.GetValueOrDefault(id);

    public RectTransform? GetUiObject(UiObjectId id)
    {
        if (!_targets.TryGetValue(id, out var target))
            Log.Info("Id Not Found");
        return target;
    }
}
