using Common.Runtime.Scripts;

namespace _game.Scripts.Fight;

/// <summary>Holds the steps of the onboarding and tells which of them the player is past.</summary>
public sealed class FlowManager : Singleton<FlowManager>
{
    public List<FlowStep> _flowSteps = [];

    /// <summary>An editor switch that nothing reads.</summary>
    public bool _killFlow;

    /// <summary>Completes the steps that the saved progress is past, and arms the others.</summary>
    public void CheckFlows()
    {
        foreach (var step in _flowSteps)
        {
            if (step.CheckFlow())
                step.SetFlowCompleted();
            else
                step.InitFlow();
        }
    }

    /// <summary>The same as <see cref="CheckFlows"/>.</summary>
    public void Init() => CheckFlows();

    public bool IsFlowCompleted(FlowId id)
    {
        foreach (var step in _flowSteps)
        {
            if (step.FlowId == id)
                return step.FlowCompleted;
        }
        return false;
    }
}
