using _game.Scripts.States;
using _game.WyrPackages.EventSystem;

namespace _game.Scripts.Fight;

public enum FlowId
{
    None = 0,
    UpgradeFlow = 1,
    FightButton = 2,
    FirstFightEnd = 3,
    BagOpen = 4,
    Shop = 5,
    Survival = 6,
}

/// <summary>One step of the onboarding: a feature that stays hidden until the player has come far enough.</summary>
public abstract class FlowStep
{
    /// <summary>Never saved: each start works it out from the player's progress.</summary>
    public bool FlowCompleted { get; private set; }

    public abstract FlowId FlowId { get; }

    /// <summary>Arms the trigger that reveals the feature.</summary>
    public abstract void InitFlow();

    /// <summary>Whether the player has come far enough.</summary>
    public abstract bool CheckFlow();

    public void SetFlowCompleted() => FlowCompleted = true;

    /// <summary>Whether an <c>on_state_enter</c> tells of training, told apart by its type.</summary>
    protected static bool IsTrainingEntry(EventArguments? args) =>
        ((StateEventArguments)args!).GameState is TrainingManager;
}
