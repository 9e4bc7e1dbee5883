using Ringside.Engine.Json;
using Ringside.Engine.Rendering;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>A table of how finely to draw on screens of different heights.</summary>
public sealed class QualityResolutionData
{
    /// <summary>The first row that fits counts, so the greatest height goes first.</summary>
    public List<ResolutionTuple> QualityList = [];

    /// <summary>The factor for this screen; 1 when no row fits, or the one that does makes no sense.</summary>
    public float GetMyResolutionQuality()
    {
        var height = Screen.OutputSize.Height;
        return QualityList?.Find(row => row.Height < height) is { Quality: > 0f } fit ? fit.Quality : 1f;
    }

    /// <summary>Appends sample rows and logs the table, as a start for a remote value.</summary>
    public void GenerateDummyData()
    {
        QualityList.AddRange([new(2500, 0.75f), new(2000, 0.8f), new(1500, 0.9f), new(1000, 0.95f)]);
        Log.Info(RecordJson.Write(this));
    }
}

/// <summary>The resolution factor for screens that are taller than a height in pixels.</summary>
public sealed class ResolutionTuple(int height, float quality)
{
    public int Height = height;
    public float Quality = quality;

    public ResolutionTuple()
        : this(0, 0f) { }
}
