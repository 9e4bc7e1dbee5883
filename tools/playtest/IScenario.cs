namespace Ringside.Playtest;

/// <summary>Something the bot sets out to do. Each is listed in <see cref="Scenarios"/>.</summary>
internal interface IScenario
{
    /// <summary>What the command line calls it.</summary>
    string Name { get; }

    /// <summary>One line for the usage.</summary>
    string Summary { get; }

    /// <summary>Whether it opens the window even without --shots.</summary>
    bool NeedsWindow(PlaytestOptions options) => false;

    /// <summary>Returns once the goal is reached; throws, or fails an expectation, when it is not.</summary>
    void Play(Playthrough run);
}
