using System.Globalization;

namespace Ringside.Playtest.Punches;

/// <summary>The swings of one pairing. Those that a stun broke off are counted apart: they are meant to fail.</summary>
internal sealed class Tally(string name)
{
    private readonly List<Swing> _swings = [];

    public string Name => name;

    public int Count => _swings.Count;

    public int BrokenOff { get; private set; }

    public float LandedShare => ShareOf(swing => swing.Glove is not null);

    /// <summary>The share of the hits that the punching glove made.</summary>
    public float PunchingGloveShare => ShareOf(swing => swing.Glove == swing.Punch.Hand) / LandedShare;

    public IEnumerable<float> SecondsToLand =>
        _swings.Where(swing => swing.Glove is not null).Select(swing => swing.Seconds);

    public void Add(Swing swing)
    {
        if (swing.WasBrokenOff)
            BrokenOff++;
        else
            _swings.Add(swing);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name}: {LandedShare:P1} of {Count} swings landed");

    private float ShareOf(Func<Swing, bool> test) => (float)_swings.Count(test) / Count;
}
