namespace _game.Scripts.Utility;

/// <summary>A countdown for <see cref="TimeManager"/>, which looks at it once a second. It is not saved.</summary>
public sealed class TimeTask
{
    /// <summary>Seconds from being added to the first trigger.</summary>
    public int period;

    /// <summary>Seconds that each repeat takes on top of the period.</summary>
    public int cooldown;

    public bool isRepeating;

    /// <summary>Is told the whole seconds that remain, never fewer than 0.</summary>
    public Action<int>? onUpdate;

    public Action? onTrigger;

    /// <summary>Counts on the real clock, so it goes on while training is paused.</summary>
    public bool isRealtime;

    /// <summary>The reading of its clock at which it is due; the manager sets it.</summary>
    public double triggerTime;
}
