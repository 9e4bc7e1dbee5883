/*
 * Plays a sparring session on the given playthrough, then has its landings reported.
 */
namespace Ringside.Playtest.Punches;

internal sealed class SparringScenario : IScenario
{
    public string Name => "sparring";

    public string Summary => "ten minutes of two boxers trading punches, with a hash of all that happened";

    public void Play(Playthrough run)
    {
        var landings = new Landings(run);
        new Sparring(run).Play(landings);
        // Kept after Play, which is handed this same object.
        landings.Report();
    }
}
