/*
 * Plays three timed effects, a toast, a typewriter text and confetti, by letting the host's clock
 * run and reading the state at chosen moments. Each effect is reached through a shared instance,
 * so the tests also cover what a restart or a second copy does. The waits add up within a test, so
 * changing one shifts every later check.
 */
using CommonPackageFiles.Scripts.UI;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content.Kit;
using Ringside.Content.Screens;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Game.Tests.Foundation;

public sealed class UiEffectTests : CanvasStage
{
    [Fact]
    public void A_toast_rises_and_fades_and_a_second_starts_it_over()
    {
        Scene.Add(Toast.Build().SceneObject);
        var toast = HoveringTextCanvasController.Instance;
        toast.PlayAnimation("first");
        // The numbers fit a rise over 2.5 seconds with a fade in its last 1.5: at 1.75 the rise is
        // at 0.7 and the text at half strength.
        Host.Run(1.75f);
        Assert.Equal(0.5f, toast.HoveringText.Alpha, 0.03f);
        Assert.Equal(toast.HoveringText.Alpha / 3f, toast.HoveringTextShadow.Alpha);
        Assert.Equal(0.7f, toast.Transform.LocalPosition.Y / toast.TargetPosition.Y, 0.02f);

        toast.PlayAnimation("second");
        // A restart sets the shadow back to 0.5, though during the fade it had a third of the
        // text's alpha.
        Assert.Equal((Vector3.Zero, 0.5f), (toast.Transform.LocalPosition, toast.HoveringTextShadow.Alpha));
        Host.Run(0.95f);
        Assert.Equal(1f, Host.FindLabel("second")!.Alpha);
        Host.Run(1.5f);
        Assert.True(toast.ParentCanvas.Enabled);
        Host.Run(0.15f);
        Assert.Equal((false, 0f), (toast.ParentCanvas.Enabled, toast.HoveringText.Alpha));
    }

    [Fact]
    public void The_typewriter_writes_a_tagged_word_whole_and_pauses_before_a_line_break()
    {
        const string sentence = "a<b>cd</b>\ne<i";
        var label = Root.AddLabel(Middle, "old", Typography.Body);
        List<string> calls = [];
        Host.Add(new TypeText()).SetText(label, sentence, 0.2f, line => calls.Add($"{line}"), () => calls.Add("end"));

        // The running totals are 0.15, 0.35, 1.2 and 1.5 seconds. The tagged word is whole at
        // 0.35, and the break is still missing at 1.2.
        foreach (
            var (seconds, text) in ((float, string)[])
                [(0.15f, "old"), (0.2f, "a<b>cd</b>"), (0.85f, "a<b>cd</b>"), (0.3f, "a<b>cd</b>\ne")]
        )
        {
            Host.Run(seconds);
            Assert.Equal(text, label.Text);
        }

        // Stopping early shows the full sentence, including the tag that is never closed.
        TypeText.Instance.OnStop();
        Assert.Equal(sentence, label.Text);
        Assert.Equal(["0", "end", "0", "end"], calls);
        Assert.True(Host.Add(new TypeText()).IsDestroyed);
    }

    [Fact]
    public void Confetti_starts_over_when_played_and_a_second_controller_removes_itself()
    {
        var confetti = Root.AddConfetti();
        Host.Step();
        confetti.Play();
        Host.Run(0.5f);
        var thrown = confetti.Confetti[0].ParticleCount;
        confetti.Play();
        Host.Run(0.5f);
        Assert.NotEqual(0, thrown);
        // Equal counts at equal ages show that the second play dropped the first burst instead of
        // adding to it.
        Assert.Equal(thrown, confetti.Confetti[0].ParticleCount);

        Assert.True(Root.AddConfetti().IsDestroyed);
        Assert.Same(confetti, ConfettiUiController.Instance);
        Assert.StartsWith("Multiple confetti controllers found.", Assert.Single(Host.Errors).Message);
        Host.ClearLog();
    }
}
