using _game.Scripts.Ui.IdSystem;
using _game.Scripts.Utility;

namespace _game.Scripts.Tutorial;

/// <summary>One step of a tutorial: what it shows when it is entered, and what happens when it is left.</summary>
public sealed class TutorialData
{
    public List<TutorialAction> EnterActionList = [];
    public List<TutorialAction> ExitActionList = [];
    public bool IsCheckPoint = true;

    /// <summary>Between entering and leaving: a late action asks this before it puts anything over the screen.</summary>
    public bool IsEntered { get; private set; }

    /// <summary>What the step points at: the hole of its mask, or else its pointer's target.</summary>
    public UiObjectId Target
    {
        get
        {
            foreach (var action in EnterActionList)
            {
                if (action is TutorialMaskAction { UiObjectId: not UiObjectId.None } mask)
                    return mask.UiObjectId;
            }
            foreach (var action in EnterActionList)
            {
                if (action is TutorialArrowAction { _uiObjectId: not UiObjectId.None } arrow)
                    return arrow._uiObjectId;
            }
            return UiObjectId.None;
        }
    }

    /// <summary>Applies the enter actions, each after its delay; one without a delay applies at once.</summary>
    public void Initialize()
    {
        IsEntered = true;
        foreach (var action in EnterActionList)
        {
            action.Step = this;
            if (action.Delay == 0f)
                action.Apply();
            else
                RoutineManager.Instance.CreateRoutine(CallMethod(action.Apply, action.Delay));
        }
    }

    public void Enter() => Initialize();

    /// <summary>Resets the enter actions, then applies the exit actions at once, whatever their delays.</summary>
    public void Exit()
    {
        DeInitialize();
        foreach (var action in ExitActionList)
        {
            action.Step = this;
            action.Apply();
        }
    }

    public void DeInitialize()
    {
        IsEntered = false;
        foreach (var action in EnterActionList)
            action.Reset();
    }

    public IEnumerator<Wait> CallMethod(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
