using Ringside.Engine.Hosting;
using Ringside.Services;

namespace Ringside.Playtest.Monkey;

/// <summary>
/// A hand that knows nothing of the game: it presses, drags and double-taps anywhere, takes the window's focus away
/// and gives it back, reports low memory, and makes the ads fill, not fill or fail.
/// </summary>
internal sealed class Monkey(Random random)
{
    private static readonly Vector2 UiSize = new(1080f, 1920f);

    /// <summary>Something a player might do, then a pause of a few frames.</summary>
    public void Act(HeadlessHost host)
    {
        var roll = random.NextSingle();
        if (roll < 0.6f)
            host.Tap(Anywhere());
        else if (roll < 0.7f)
        {
            var point = Anywhere();
            host.Tap(point);
            host.Step(random.Next(1, 6));
            host.Tap(point);
        }
        else if (roll < 0.82f)
            host.Drag(Anywhere(), Anywhere(), 0.05f + random.NextSingle() * 0.5f, fling: random.Next(2) == 0);
        else if (roll < 0.85f)
        {
            host.SetFocus(false);
            host.Step(random.Next(1, 120));
            host.SetFocus(true);
        }
        else if (roll < 0.86f)
            host.ReportLowMemory();
        else if (roll < 0.88f && LocalServices.Mediation is { } mediation)
        {
            mediation.Script.HasFill = random.Next(4) != 0;
            mediation.Script.FailsNextDisplay = random.Next(4) == 0;
        }
        host.Step(random.Next(1, 30));
    }

    private Vector2 Anywhere() => new(random.NextSingle() * UiSize.X, random.NextSingle() * UiSize.Y);
}
