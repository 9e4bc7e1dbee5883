namespace _game.Scripts.Tutorial;

/// <summary>Something a tutorial step does when it is entered or left.</summary>
public abstract class TutorialAction
{
    /// <summary>Seconds of game time before an enter action applies. Exit actions apply at once.</summary>
    public float Delay;

    /// <summary>The step that last applied it.</summary>
    public TutorialData? Step { get; internal set; }

    public virtual void Apply() { }

    /// <summary>Undoes what <see cref="Apply"/> showed; nothing, if it showed nothing.</summary>
    public virtual void Reset() { }
}
