using _game.Scripts.Ui;
using CommonPackageFiles;
using Ringside.Content;
using Ringside.Engine.Hosting;
using Ringside.Engine.Input;

namespace Ringside.Playtest.Monkey;

/// <summary>
/// What a tester does before playing: opens the developer's console with its key, and from its panel jumps to a
/// level, adds currency and adds bags, by pressing its fields and buttons.
/// </summary>
internal sealed class ConsoleJumps(Random random)
{
    private const int MaxWheelTurns = 40;

    private static readonly string[] Bags = ["Add Box SmallBag", "Add Box GiantBag", "Add Box SurvivalBag"];

    // Levels around those at which features unlock, and past all of them at once; 0 leaves the level alone.
    private static readonly int[] Levels = [0, 5, 9, 21, 25, 25, 40];

    private static readonly Vector2 Middle = new(540f, 960f);

    private static DebugConsoleCanvasController Panel => SimpleUiFactory.Get<DebugConsoleCanvasController>();

    /// <summary>The remote configuration that switches the console on.</summary>
    public static string RemoteConfig =>
        $$$"""{"tag":"","data":{"keys":["debug_console_enabled_v{{{RingsideGame.Definition.Version}}}"],"values":["true"]}}""";

    /// <returns>What was run, for the report of a seed.</returns>
    public string Play(HeadlessHost host, out bool hasJumped)
    {
        var commands = new List<string>();
        for (var bags = random.Next(3); bags > 0; bags--)
            commands.Add(Bags[random.Next(Bags.Length)]);
        if (random.Next(2) == 0)
            commands.Add(random.Next(3) == 0 ? "Add Currency 1M" : "Add Currency");
        var level = Levels[random.Next(Levels.Length)];
        // The jump goes last: it starts the level's fight at once.
        if (level > 0)
            commands.Add("Level- JumpToLevel");
        hasJumped = commands.Count > 0;
        if (!hasJumped)
            return "no console";

        host.PressKeys(DebugConsoleCanvasController.ToggleKey);
        host.Run(0.5f);
        if (level > 0)
            SetValue(host, "Jump Level", level.ToString());
        foreach (var command in commands)
            Press(host, command);
        host.PressKeys(DebugConsoleCanvasController.ToggleKey);
        host.Run(0.5f);
        return level > 0 ? $"{string.Join(", ", commands)} to {level}" : string.Join(", ", commands);
    }

    private static void SetValue(HeadlessHost host, string label, string text)
    {
        var cell = Find<DebugConsoleVariableCell>(cell => cell.m_label.Text == label);
        Reveal(host, cell.m_field);
        host.Tap(cell.m_field);
        host.PressKeys(Key.End);
        for (var i = cell.m_field.Text.Length; i > 0; i--)
            host.PressKeys(Key.Backspace);
        host.Type(text);
        host.PressKeys(Key.Enter);
        host.Step();
    }

    private static void Press(HeadlessHost host, string label)
    {
        var cell = Find<DebugConsoleActionCell>(cell => cell.m_label.Text == label);
        Reveal(host, cell.m_button);
        host.Tap(cell.m_button);
        host.Step();
    }

    private static T Find<T>(Func<T, bool> match)
        where T : Component =>
        Panel.SceneObject.GetAllInChildren<T>().FirstOrDefault(match)
        ?? throw new InvalidOperationException($"The console has no {typeof(T).Name} that the monkey wants.");

    // The panel scrolls: the wheel turns it until the element can be pressed.
    private static void Reveal(HeadlessHost host, Component element)
    {
        for (var turn = 0; turn < MaxWheelTurns && !host.CanTap(element); turn++)
        {
            host.MoveTo(Middle);
            var isBelow = element.Transform.Position.Y < Middle.Y;
            host.Send(new(InputKind.WheelTurned, Wheel: isBelow ? -1f : 1f));
            host.Step(2);
        }
    }
}
