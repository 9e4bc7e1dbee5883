using System.Globalization;
using Ringside.Content.Boxers;

namespace Ringside.Playtest.Punches;

/// <summary>The swings of one pairing.</summary>
internal sealed class Tally(string name)
{
    private readonly List<Swing> _swings = new(1024);

    public string Name => name;

    public int Count => _swings.Count;

    public float LandedShare => ShareOf(swing => swing.Glove is not null);

    /// <summary>The share of the hits that the punching glove made.</summary>
    public float PunchingGloveShare => ShareOf(swing => swing.Glove == swing.Punch.Hand) / LandedShare;

    /// <summary>The share of the hits that no arm or leg blocked.</summary>
    public float CleanShare => ShareOf(swing => swing.Struck is { } struck && !IsLimb(struck)) / LandedShare;

    public IEnumerable<float> SecondsToLand =>
        _swings.Where(swing => swing.Glove is not null).Select(swing => swing.Seconds);

    public void Add(Swing swing) => _swings.Add(swing);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Name, -52}{Count, 4} swings  landed {LandedShare, 6:P1}  punching glove {PunchingGloveShare, 6:P1}  clean {CleanShare, 6:P1}  {SecondsToLand.DefaultIfEmpty().Min():F2} to {SecondsToLand.DefaultIfEmpty().Max():F2} s"
        )
        + " "
        + string.Join(
            ",",
            _swings
                .GroupBy(s => s.Struck?.SceneObject.Name.Replace(" body", "") ?? "MISS" + s.Punch.Name)
                .Select(g => $"{g.Key}:{g.Count()}")
        );

    private static bool IsLimb(Component struck) =>
        BoxerSkeleton.Bones.Any(bone =>
            bone > Bone.Head && struck.SceneObject.Name.StartsWith($"{bone} ", StringComparison.Ordinal)
        );

    private float ShareOf(Func<Swing, bool> test) => (float)_swings.Count(test) / Count;
}
