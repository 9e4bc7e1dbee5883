/*
 * Sends mouse and keyboard events to the window with xdotool and checks that they reach the game.
 * Play runs the window's loop on its own thread while Work issues the commands from a task, and
 * closing the window at the end of Work is what lets the loop finish. Work learns the outcome by
 * polling the Witness component, which the game updates, and the engine's own frame count and
 * focus state.
 */
using System.Diagnostics;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Desktop.Window;
using Ringside.Engine.Hosting;
using Ringside.Engine.Input;
using Ringside.Engine.Platform;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>Works the running window from outside, through the X server, as a player's mouse and keyboard would.</summary>
internal sealed class RealInputScenario : IScenario
{
    private const int Attempts = 10;
    /// <summary>
    /// The button stays down for 0.2 seconds, so that a frame can see it pressed before it is
    /// released.
    /// </summary>
    private const string Press = "mousedown 1 sleep 0.2 mouseup 1";

    public string Name => "real-input";

    public string Summary => "presses, types and switches focus with xdotool (with --shots, under Xvfb)";

    public void Play(Playthrough run)
    {
        run.Expect(run.Window is not null, "--shots, since there is nothing to press without a window");
        if (run.Window is not { } window)
            return;

        var witness = new Witness();
        var platform = new RecordingPlatform();
        var device = new Device
        {
            WallClock = TimeProvider.System,
            Input = window.Input,
            Renderer = window.Renderer,
            Disk = run.HostOptions.Disk,
            Audio = new RecordingAudio(),
            Clipboard = platform,
            Browser = platform,
            Vibrator = platform,
            Facts = run.HostOptions.Facts,
        };
        using var loop = new GameLoop(
            new("test.ringside", "1.0.0", [new("button", () => [Build(witness)])]),
            device,
            seed: 1
        );
        var player = Task.Run(() => Work(run, window, witness));
        window.Run(loop);
        // Waits for the task and rethrows whatever it threw, which would otherwise go unnoticed.
        player.GetAwaiter().GetResult();
    }

    private static SceneObject Build(Witness witness)
    {
        var canvas = Elements.NewCanvas("Canvas");
        canvas.Add(new UiDispatcher());
        canvas.Add(witness);
        canvas
            .AddButton(At.TopLeft(400f, 200f), Sprites.BlueButton, "PRESS")
            .Button.AddListener(() => witness.Clicks++);
        return canvas.SceneObject;
    }

    private static void Work(Playthrough run, GameWindow window, Witness witness)
    {
        try
        {
            var own = Xdotool("search --sync --name ^Ringside$");
            var root = Xdotool("search --maxdepth 0 --name \"\"");
            // Two bars of 315 taken from 900 leave 270, so the press at x = 365 lands 50 pixels
            // into the picture; another window size would need another point.
            Xdotool($"windowfocus --sync {own} windowsize --sync {own} 900 480");
            // The picture is now 270 pixels wide, with a bar of 315 on each side.
            Until($"mousemove --window {own} 365 25 {Press}", () => witness.Clicks > 0, "a press works the button");
            Until("key a", () => witness.Typed == 'a', "a typed letter arrives");
            Until("click 4", () => witness.Wheel > 0f, "the wheel turns");
            Until($"windowfocus {root}", () => !Application.IsFocused, "the loss of focus is noticed");

            // Read once the loss of focus has been noticed, this count must stand still for 300
            // ms, and is then the mark that the resumed game has to pass.
            var frame = Clock.Frame;
            Thread.Sleep(300);
            run.Expect(Clock.Frame == frame, "no frame runs out of focus");
            Until($"windowfocus {own}", () => Clock.Frame > frame, "the game resumes with the focus");
        }
        finally
        {
            // Runs even when a step throws; without it the loop in Play would go on and never get
            // to the task's exception.
            window.Close();
        }

        // A loaded machine may stall for longer than a press lasts, so each step gets several tries.
        void Until(string commands, Func<bool> hasWorked, string expectation)
        {
            // The condition is tested before each try, so commands stop once it holds. Ten tries
            // with a pause of 0.3 seconds allow at least three seconds, and a step may be sent
            // more than once, so conditions must tolerate repeats.
            for (var attempt = 0; attempt < Attempts && !hasWorked(); attempt++)
                Xdotool($"{commands} sleep 0.3");
            run.Expect(hasWorked(), expectation);
        }
    }

    private static string Xdotool(string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        // Reading to the end of the output also waits for xdotool to finish its commands; trimming
        // drops the line break, so that a window's id fits into the next command line.
        return process.StandardOutput.ReadToEnd().Trim();
    }

    private sealed class Witness : Component
    {
        public int Clicks { get; set; }

        public char Typed { get; private set; }

        public float Wheel { get; private set; }

        protected override void OnUpdate()
        {
            // Summed rather than replaced, since the other thread polls too seldom to catch a
            // single frame's turn.
            Wheel += Pointer.Wheel;
            // Matches only when something was typed, so the last letter survives the frames
            // without typing.
            if (Keyboard.TypedText is [.., var last])
                Typed = last;
        }
    }
}
