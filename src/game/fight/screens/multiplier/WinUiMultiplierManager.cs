namespace _game.Scripts.Ui;

/// <summary>Finds the multiplier label under the needle of <see cref="LevelEndMiniGameManager"/>.</summary>
public sealed class WinUiMultiplierManager : Component
{
    /// <summary>In the order they are tested; where sectors overlap, the last one wins.</summary>
    public List<WinUiMultiplierController> Controllers = [];

    /// <summary>Lights every label whose sector holds the angle, and dims the others.</summary>
    /// <returns>The last lit label's multiplier, or 1 when the angle lies in no sector.</returns>
    public int SetValueAndGetMultiplier(float value)
    {
        var result = 1;
        foreach (var controller in Controllers)
        {
            if (controller.IsValueInActiveSpace(value))
            {
                controller.SetActiveText();
                result = controller.GetMultiplier();
            }
            else
                controller.DeActiveText();
        }
        return result;
    }

    public void InitializeControllers()
    {
        foreach (var controller in Controllers)
            controller.DeActiveText();
    }

    protected override void OnCreated() => InitializeControllers();
}
