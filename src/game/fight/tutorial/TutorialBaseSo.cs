using Ringside.Engine.Storage;

namespace _game.Scripts.Tutorial;

/// <summary>
/// One tutorial: its steps in order. How far the player has come is the index of the current step, kept in the
/// preferences under the type's name; at the step count or beyond, the tutorial is complete.
/// </summary>
public class TutorialBaseSo
{
    public List<TutorialData> TutorialStepList = [];
    public TutorialType TutorialType;

    /// <summary>The step at the saved index, the same as <see cref="GetActiveTutorialData"/>.</summary>
    public TutorialData? CurrentData => GetActiveTutorialData();

    /// <summary>The saved index.</summary>
    public int Index => Preferences.GetInt(GetPrefName());

    /// <summary>The step at the saved index; null once the tutorial is complete.</summary>
    public TutorialData? GetActiveTutorialData()
    {
        var index = Index;
        return index >= 0 && index < TutorialStepList.Count ? TutorialStepList[index] : null;
    }

    public bool IsCompleted() => Index >= TutorialStepList.Count;

    public void TutorialStepCompleted() => SetActiveIndex(Index + 1);

    /// <summary>Written straight into the store, and saved at once.</summary>
    public void SetActiveIndex(int index)
    {
        Preferences.SetInt(GetPrefName(), index);
        Preferences.Save();
    }

    public void ForceCompleted() => SetActiveIndex(TutorialStepList.Count);

    /// <summary>Goes back to the last checkpoint at or before the current step, so that a resumed run starts there.</summary>
    public virtual void OverrideActiveIndex()
    {
        if (GetActiveTutorialData() is null)
            return;
        var index = Index;
        var checkpoint = -1;
        for (var i = 0; i < TutorialStepList.Count; i++)
        {
            var position = TutorialStepList.IndexOf(TutorialStepList[i]);
            if (TutorialStepList[i].IsCheckPoint && position <= index)
                checkpoint = position;
        }
        if (checkpoint >= 0)
            SetActiveIndex(checkpoint);
    }

    public virtual string GetPrefName() => TutorialType + "Index";
}
