/*
 * Pins down the order in which the event bus calls its observers and what happens when they change
 * the list during a call. Observers append letters to a string, which then shows the exact
 * sequence. The bus is static, so each test works within its own host.
 */
using _game.WyrPackages.EventSystem;
using static _game.WyrPackages.EventSystem.EventSystemManager;

namespace Ringside.Game.Tests.Foundation;

public class EventBusTests
{
    private const EventId Hit = EventId.player_hit;

    [Fact]
    public void Observers_run_newest_first_whatever_they_do_to_the_list()
    {
        using var host = new HeadlessHost();
        var calls = "";
        ListenEvent(Hit, _ => calls += "a");
        ListenEvent(Hit, _ => throw new InvalidOperationException());
        ListenEvent(Hit, HandOver);

        // The first call runs HandOver, the thrower and then a, giving "ba"; c was added during
        // the call and waits for the next one, which gives "ca". The exception is logged once per
        // call and does not stop the older observer.
        InvokeEvent(Hit);
        InvokeEvent(Hit);

        Assert.Equal("ba" + "ca", calls);
        Assert.Equal(2, host.Errors.Count);

        void HandOver(EventArguments? args)
        {
            calls += "b";
            RemoveListener(Hit, HandOver);
            ListenEvent(Hit, _ => calls += "c");
        }
    }

    [Fact]
    public void An_observer_that_removes_older_ones_runs_once_and_they_not_at_all()
    {
        using var host = new HeadlessHost();
        var calls = "";
        ListenEvent(Hit, Older);
        ListenEvent(Hit, Twice);
        ListenEvent(Hit, Twice);
        ListenEvent(Hit, RemovesTheOthers);

        // Removal acts on the call in progress: Older and one Twice are gone before their turn,
        // leaving "rt". The second call removes the remaining Twice too, leaving "r".
        InvokeEvent(Hit);
        calls += "|";
        InvokeEvent(Hit);

        // The first removal of the twice-listed observer takes its older entry.
        Assert.Equal("rt|r", calls);

        void Older(EventArguments? args) => calls += "o";
        void Twice(EventArguments? args) => calls += "t";
        void RemovesTheOthers(EventArguments? args)
        {
            calls += "r";
            RemoveListener(Hit, Older);
            RemoveListener(Hit, Twice);
        }
    }

    [Fact]
    public void A_scene_load_empties_the_bus()
    {
        using var host = new HeadlessHost(new GameDefinition("test", "1", [new("empty", () => [])]));
        ListenEvent(Hit, _ => { });
        InvokeEvent(Hit);

        // The scene is loaded by this step, so the first event still finds its listener and is
        // logged, while the second finds none and writes nothing.
        host.Step();
        InvokeEvent(Hit);

        Assert.Equal("[EVENT] player_hit Event Invoked", Assert.Single(host.Logged).Message);
    }
}
